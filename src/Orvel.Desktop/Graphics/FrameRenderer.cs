using Silk.NET.OpenGL;

namespace Orvel.Desktop.Graphics;

/// <summary>Draws a world off screen, at the world's screen size, for the window or for a picture.</summary>
public sealed class FrameRenderer(GL gl) : IDisposable
{
    private readonly ColorTarget _screen = new(gl);
    private WorldRenderer? _current;

    /// <summary>Draws a frame into the window.</summary>
    public void Draw(World world)
    {
        Render(world, isStill: false);
        _screen.CopyToWindow();
    }

    /// <summary>Draws a frame and returns its red, green, blue and alpha bytes, bottom row first.</summary>
    public byte[] Capture(World world)
    {
        Render(world, isStill: true);
        return _screen.Read();
    }

    public void Dispose()
    {
        _current?.Dispose();
        _screen.Dispose();
    }

    private void Render(World world, bool isStill)
    {
        if (_current?.World != world)
        {
            _current?.Dispose();
            _current = null;
            _current = new WorldRenderer(gl, world, _screen);
        }
        _current.Draw(isStill);
    }
}
