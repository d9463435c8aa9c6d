using Orvel.Desktop.Windowing;

namespace Orvel.Desktop.Graphics;

/// <summary>Draws a world at its screen size, into the window or for a picture.</summary>
public sealed class FrameRenderer(GameWindow window) : IDisposable
{
    private readonly ScreenTarget _screen = new(window.Gl, () => window.IsDestroyedByNow);
    private WorldRenderer? _current;

    /// <summary>Draws a frame into the window.</summary>
    public void Draw(World world) => Render(world, isPicture: false);

    /// <summary>Draws a frame and returns its red, green, blue and alpha bytes, bottom row first.</summary>
    public byte[] Capture(World world)
    {
        Render(world, isPicture: true);
        return _screen.Read();
    }

    public void Dispose()
    {
        _current?.Dispose();
        _screen.Dispose();
    }

    private void Render(World world, bool isPicture)
    {
        if (_current?.World != world)
        {
            _current?.Dispose();
            _current = null;
        }
        _screen.BeginFrame(world.Screen, isPicture);
        _current ??= new WorldRenderer(window.Gl, world, _screen);
        _current.Draw();
    }
}
