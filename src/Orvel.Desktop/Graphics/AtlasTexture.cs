using Silk.NET.OpenGL;

namespace Orvel.Desktop.Graphics;

/// <summary>The device's copy of an <see cref="Atlas"/>.</summary>
internal sealed class AtlasTexture(GL gl, Atlas atlas) : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly uint _texture = gl.GenTexture();
    private int _side;

    /// <summary>Binds it to the first texture unit, sending whatever was drawn into the atlas since the last time.</summary>
    public void Bind()
    {
        gl.BindTexture(Flat, _texture);
        if (_side != atlas.Side)
        {
            _side = atlas.Side;
            Textures.AllocateColor(gl, _side, _side);
        }
        foreach (var (x, y, width, height, pixels) in atlas.Unsent)
            gl.TexSubImage2D<byte>(Flat, 0, x, y, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        atlas.Unsent.Clear();
    }

    public void Dispose() => gl.DeleteTexture(_texture);
}
