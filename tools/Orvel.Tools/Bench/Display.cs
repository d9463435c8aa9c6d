using Orvel.Desktop.Graphics;
using Orvel.Desktop.Windowing;
using Orvel.Driver;

namespace Orvel.Tools.Bench;

/// <summary>A 540 x 960 window in which a game's frames run as the player's do, without waiting for the display.</summary>
internal sealed class Display : IDisposable
{
    private readonly TestGame _game;
    private readonly GameWindow _window = GameWindow.OpenFixed(540, 960, hidden: false);
    private readonly FrameRenderer _renderer;
    private readonly EventPump _events;

    public Display(TestGame game)
    {
        _game = game;
        _renderer = new FrameRenderer(_window);
        _events = new EventPump(_window, game.World);
    }

    public void RunFrame()
    {
        _events.Pump();
        _game.Step();
        _renderer.Draw(_game.World);
        _window.Present();
    }

    /// <summary>Runs frames until the scene that is being loaded has been drawn once.</summary>
    public void AwaitScene()
    {
        var scene = _game.Resolve<SceneLoader>().GetSceneToLoad();
        do RunFrame();
        while (_game.SceneName != scene);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }
}
