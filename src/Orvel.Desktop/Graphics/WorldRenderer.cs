using Silk.NET.OpenGL;

namespace Orvel.Desktop.Graphics;

/// <summary>Draws one world's cameras and then its interface, and holds what the device keeps for them.</summary>
internal sealed class WorldRenderer : IDisposable
{
    private static readonly Color Backdrop = Color.FromRgb(0x1B1633);

    private readonly ScreenTarget _screen;
    private readonly GlRenderContext _context;
    private readonly RenderPipeline _pipeline;
    private readonly StageDrawer _stages;
    private readonly UiPass _uiPass;
    private readonly UiDrawList _ui = new();
    private bool _sceneChanged;

    public WorldRenderer(GL gl, World world, ScreenTarget screen)
    {
        (World, _screen) = (world, screen);
        _pipeline = world.Content.Load<RenderPipelineAsset>(nameof(RenderPipeline)).CreatePipeline();
        _context = new GlRenderContext(gl, world, screen);
        _context.Shaders.Batching = _pipeline.UsesBatcher;
        _stages = new StageDrawer(gl, _context, screen);
        _uiPass = new UiPass(gl, world.Content, _ui, _stages);
        _context.WarmUp();
        world.Scenes.Loaded += OnSceneLoaded;
    }

    public World World { get; }

    public void Draw()
    {
        // A failure is not lost on the other thread: it is raised again where the asset is drawn.
        while (World.Content.Unprepared.TryDequeue(out var asset))
            _ = Task.Run(asset.Prepare);
        _ui.Build(World);
        _context.BeginFrame();
        var showsWorld = !_ui.CoversScreen && Camera.Main(World) is not null;
        if (showsWorld)
            _pipeline.Render(_context, World.Service<RenderScene>().CamerasInOrder());
        _screen.Bind();
        if (!showsWorld && !_ui.CoversScreen)
            _context.Clear(depth: false, Backdrop);
        _uiPass.Draw(World.Screen);
        // The old scene's copies were freed as this frame began.
        if (!_sceneChanged)
            return;
        _sceneChanged = false;
        NativeHeap.GiveBackFreePages();
    }

    public void Dispose()
    {
        World.Scenes.Loaded -= OnSceneLoaded;
        _uiPass.Dispose();
        _stages.Dispose();
        _context.Dispose();
    }

    private void OnSceneLoaded(string scene) => _sceneChanged = true;
}
