using Silk.NET.OpenGL;

namespace Orvel.Desktop.Graphics;

/// <summary>Where a frame ends up: in the window itself, or in a picture that can be read back.</summary>
internal sealed class ScreenTarget(GL gl, Func<bool> isWindowGone) : IDisposable
{
    private readonly ColorTarget _picture = new(gl);
    private int _width;
    private int _height;

    public bool IsPicture { get; private set; }

    /// <summary>Whether another program has destroyed the window, which leaves the device nothing to draw into.</summary>
    public bool IsWindowGone => isWindowGone();

    public void BeginFrame(Vector2 size, bool isPicture) =>
        (_width, _height, IsPicture) = ((int)size.X, (int)size.Y, isPicture);

    public void Bind()
    {
        if (IsPicture)
        {
            _picture.Bind(_width, _height);
            return;
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)_width, (uint)_height);
    }

    /// <summary>Takes over a multisampled target's picture, and is left bound.</summary>
    public void Resolve(ColorTarget sampled)
    {
        // Samples can only be blended into a target of the same format, which the window's need not be.
        sampled.CopyTo(_picture);
        if (!IsPicture)
            _picture.CopyToWindow();
        Bind();
    }

    /// <inheritdoc cref="ColorTarget.Read"/>
    public byte[] Read() => _picture.Read();

    public void Dispose() => _picture.Dispose();
}
