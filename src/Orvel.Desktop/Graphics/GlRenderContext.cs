using Silk.NET.OpenGL;

namespace Orvel.Desktop.Graphics;

/// <summary>Carries out a pipeline's requests for one world with OpenGL.</summary>
internal sealed partial class GlRenderContext : IRenderContext, IDisposable
{
    // A software device sets triangles up on this thread and fills them on others, but only once it is flushed.
    // A graphics card gains nothing, and one that draws in tiles would store and reload the whole picture.
    private const int TrianglesPerFlush = 20_000;

    private readonly GL _gl;
    private readonly World _world;
    private readonly ScreenTarget _screen;
    private readonly VisibleSet _visible;
    private readonly DepthTargets _depthTargets;
    private readonly MeshDrawer _meshes;
    private readonly QuadDrawer _quads;
    private readonly Dictionary<string, ColorTarget> _temporaries = [];
    private readonly SampleBudget _samples;
    private ColorTarget? _temporary;
    private MeshQueue? _sent;
    private string? _replacementShader;
    private int _unflushed;
    private bool _hasQuads;
    private bool _reportedFault;

    public GlRenderContext(GL gl, World world, ScreenTarget screen)
    {
        (_gl, _world, _screen) = (gl, world, screen);
        _visible = new VisibleSet(world);
        _depthTargets = new DepthTargets(gl);
        _meshes = new MeshDrawer(gl);
        _quads = new QuadDrawer(gl, _visible.Atlas);
        _samples = new SampleBudget(gl);
        Shaders = new ShaderLibrary(gl, world.Content, _depthTargets);
    }

    public ShaderLibrary Shaders { get; }

    public void BeginFrame()
    {
        // A picture may take as long as it needs.
        _samples.IsUnlimited = _screen.IsPicture;
        _visible.BeginFrame();
        _meshes.BeginFrame();
        _depthTargets.FreeDisposed();
    }

    public bool Cull(Camera camera)
    {
        if (camera.PixelSize is not { X: >= 1, Y: >= 1 })
            return false;
        _visible.Cull(camera);
        Prepare(_world.Service<ShaderGlobals>(), camera.ReplacementShader, hasQuads: true);
        return true;
    }

    /// <summary>Like <see cref="Cull"/>, for the models below one node under a light of their own.</summary>
    public void CullStage(in CameraView view, Node root, ShaderGlobals light)
    {
        _visible.CullStage(view, root);
        Prepare(light, replacementShader: null, hasQuads: false);
    }

    public int AcceptSamples(int wanted) => _samples.Accept(wanted, isWorld: true);

    /// <summary>The samples for a model shown in a window.</summary>
    public int AcceptStageSamples(int wanted) => _samples.Accept(wanted, isWorld: false);

    public void SetTarget(Camera camera)
    {
        if (camera.Target is { } texture)
            _depthTargets.BindForDrawing(texture);
        else
            _screen.Bind();
    }

    public void SetTemporaryTarget(Camera camera, string name, int samples)
    {
        if (samples == 1)
        {
            SetTarget(camera);
            return;
        }

        // Kept from frame to frame under its name, since making a target is slow.
        if (!_temporaries.TryGetValue(name, out _temporary))
            _temporaries[name] = _temporary = new ColorTarget(_gl);
        _temporary.Bind((int)camera.PixelSize.X, (int)camera.PixelSize.Y, samples);
    }

    public void ResolveTemporaryTarget(Camera camera)
    {
        if (_temporary is not null)
            _screen.Resolve(_temporary);
        _temporary = null;
    }

    public void Clear(bool depth, Color? color)
    {
        if (color is { } fill)
            _gl.ClearColor(fill.R, fill.G, fill.B, fill.A);
        _gl.Clear((depth ? ClearBufferMask.DepthBufferBit : 0) | (color is null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    public void DrawOpaque(DrawSettings settings) =>
        Draw(_visible.Opaque, settings, shapeOnly: CullForOpaque(settings.PassTag));

    public void DrawTransparent(DrawSettings settings)
    {
        BeginTransparent();
        Draw(_visible.Transparent, settings, shapeOnly: false);
        if (settings.PassTag == PassTags.Unlit && _hasQuads)
            DrawQuads(_visible.BuildQuads().Vertices, settings.DynamicBatching);
        EndTransparent();
    }

    public void Submit(string name)
    {
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        if (_reportedFault || _gl.GetError() is var fault && fault == GLEnum.NoError)
            return;
        // A window destroyed by another program leaves the device nothing to draw into, and some then say that memory
        // ran out. That is no fault of theirs: the event pump tells of the window as it ends the game.
        if (_screen.IsWindowGone)
            return;
        _reportedFault = true;
        _world.Log.Error($"{name}: OpenGL reported {fault}");
    }

    public void Dispose()
    {
        foreach (var target in _temporaries.Values)
            target.Dispose();
        Shaders.Dispose();
        _quads.Dispose();
        _meshes.Dispose();
        _depthTargets.Dispose();
    }

    private void Prepare(ShaderGlobals globals, string? replacementShader, bool hasQuads)
    {
        (_replacementShader, _hasQuads, _sent) = (replacementShader, hasQuads, null);
        Shaders.BeginView(_visible.View, globals);
        _meshes.SendJoints(_visible.Joints);
        _gl.Disable(EnableCap.Blend);
        _gl.Enable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.CullFace);
        // The world is left-handed.
        _gl.FrontFace(FrontFaceDirection.CW);
    }

    /// <returns>Whether only the shapes are drawn.</returns>
    private bool CullForOpaque(string passTag)
    {
        // The far sides of a solid cast the same shadow as the near ones, and never onto its own lit faces.
        var insideOut = passTag == PassTags.Outline || _replacementShader is not null;
        _gl.CullFace(insideOut ? TriangleFace.Front : TriangleFace.Back);
        return insideOut;
    }

    private void BeginTransparent()
    {
        _gl.CullFace(TriangleFace.Back);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.DepthMask(false);
    }

    private void EndTransparent()
    {
        _gl.DepthMask(true);
        _gl.Disable(EnableCap.Blend);
    }

    private void DrawQuads(ReadOnlySpan<QuadVertex> quads, bool inOneCall)
    {
        _gl.Disable(EnableCap.CullFace);
        Shaders.Use("quad");
        _quads.Draw(quads, inOneCall);
        _gl.Enable(EnableCap.CullFace);
    }

    private string ShaderFor(string passTag) =>
        _replacementShader
        ?? (
            passTag == PassTags.Outline ? "outline"
            : passTag == PassTags.Forward ? "lit"
            : "unlit"
        );

    private void Draw(MeshQueue queue, DrawSettings settings, bool shapeOnly)
    {
        var isOutline = settings.PassTag == PassTags.Outline;
        var shader = ShaderFor(settings.PassTag);
        bool? animated = null;
        foreach (ref readonly var run in queue.Runs)
        {
            if (run.Key.PassTag != (isOutline ? PassTags.Forward : settings.PassTag))
                continue;
            if (_sent != queue)
                _meshes.SendInstances((_sent = queue).Instances);
            if (animated != run.Key.Animated)
                Shaders.Use(shader, run.Key.Animated);
            animated = run.Key.Animated;
            _meshes.Draw(run, shapeOnly, settings.Instancing);
            _unflushed += run.Count * run.Key.Mesh.IndexCount / 3;
            if (_unflushed < TrianglesPerFlush)
                continue;
            if (_samples.IsSoftware)
                _gl.Flush();
            _unflushed = 0;
        }
    }
}
