/*
 * Owns a framebuffer whose color goes to a texture at one sample a pixel and to a renderbuffer at
 * more, beside a depth buffer of the same sample count. Bind comes first: it sets the size that
 * the copies and Read rely on, and makes new storage when that changes. A multisampled picture
 * reaches a texture only through CopyTo, which resolves it into another target.
 */
using Silk.NET.OpenGL;

namespace Orvel.Desktop.Graphics;

/// <summary>An off-screen picture with 24 bits of depth, remade only when its size or sample count changes.</summary>
internal sealed class ColorTarget(GL gl) : IDisposable
{
    private const FramebufferTarget Both = FramebufferTarget.Framebuffer;

    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _samplesBuffer = gl.GenRenderbuffer();
    private readonly uint _depthBuffer = gl.GenRenderbuffer();
    /// <summary>
    /// Zero until the first Bind, as are Width and Height, so that call makes the storage.
    /// </summary>
    private int _samples;

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Holds the picture when it has one sample a pixel.</summary>
    public uint Texture { get; } = gl.GenTexture();

    public void Bind(int width, int height, int samples = 1)
    {
        // Binding comes before the early return, since another target may have been bound in
        // between, and before the allocation, which attaches to the bound framebuffer.
        gl.BindFramebuffer(Both, _framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        if ((width, height, samples) == (Width, Height, _samples))
            return;
        (Width, Height, _samples) = (width, height, samples);
        Allocate(_depthBuffer, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        if (samples > 1)
            Allocate(_samplesBuffer, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        else
            AllocateTexture();
    }

    /// <summary>Copies the picture, blending its samples, and leaves the other target bound.</summary>
    public void CopyTo(ColorTarget other)
    {
        // Asks for no sample count, so the other target gets one sample and this size: OpenGL
        // resolves samples only between rectangles of equal size.
        other.Bind(Width, Height);
        CopyTo(other._framebuffer);
    }

    public void CopyToWindow() => CopyTo(0);

    /// <summary>The pixels as red, green, blue and alpha bytes, bottom row first.</summary>
    public byte[] Read()
    {
        var pixels = new byte[Width * Height * 4];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        // OpenGL reads pixels only from a framebuffer of one sample, so a multisampled picture has
        // to be copied to another target first.
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(_framebuffer);
        gl.DeleteRenderbuffer(_samplesBuffer);
        gl.DeleteRenderbuffer(_depthBuffer);
        gl.DeleteTexture(Texture);
    }

    private void CopyTo(uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            0,
            0,
            Width,
            Height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    private void Allocate(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        gl.BindRenderbuffer(Target, buffer);
        // Zero samples asks for ordinary storage, so the depth buffer matches the one-sample
        // texture; differing counts would leave the framebuffer incomplete.
        gl.RenderbufferStorageMultisample(Target, _samples > 1 ? (uint)_samples : 0, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(Both, attachment, Target, buffer);
    }

    private void AllocateTexture()
    {
        const TextureTarget Flat = TextureTarget.Texture2D;
        gl.BindTexture(Flat, Texture);
        Textures.AllocateColor(gl, Width, Height);
        gl.FramebufferTexture2D(Both, FramebufferAttachment.ColorAttachment0, Flat, Texture, 0);
    }
}
