using Silk.NET.OpenGL;

namespace Orvel.Desktop.Graphics;

/// <summary>Draws a world at its screen size, into the window or for a picture.</summary>
public sealed class FrameRenderer(GL gl) : IDisposable
{
    private readonly ScreenTarget _screen = new(gl);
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
        _current ??= new WorldRenderer(gl, world, _screen);
        _current.Draw();
    }
}
