/*
 * Allocates storage for the texture currently bound to Texture2D, so the caller must bind it
 * first. No pixels are uploaded, and the contents are undefined until something is drawn or copied
 * in.
 */
using Silk.NET.OpenGL;

namespace Orvel.Desktop.Graphics;

/// <summary>Gives the bound texture its storage, with linear filtering and clamped edges.</summary>
internal static unsafe class Textures
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    public static void AllocateColor(GL gl, int width, int height) =>
        Allocate(gl, width, height, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);

    /// <summary>Sampling it compares depths, as a shadow lookup needs.</summary>
    public static void AllocateDepth(GL gl, int size)
    {
        Allocate(gl, size, size, InternalFormat.DepthComponent16, PixelFormat.DepthComponent, PixelType.UnsignedShort);
        // With this mode a lookup returns the result of a comparison instead of the stored depth,
        // so the shader must read the texture through a shadow sampler.
        gl.TexParameter(Flat, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
    }

    private static void Allocate(
        GL gl,
        int width,
        int height,
        InternalFormat stored,
        PixelFormat format,
        PixelType type
    )
    {
        gl.TexImage2D(Flat, 0, stored, (uint)width, (uint)height, 0, format, type, null);
        // Only level 0 exists, and GL's default minifying filter expects mipmaps, without which
        // the texture would count as incomplete.
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }
}
