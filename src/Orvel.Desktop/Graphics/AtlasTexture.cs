using Silk.NET.OpenGL;

namespace Orvel.Desktop.Graphics;

/// <summary>The device's copy of an <see cref="Atlas"/>.</summary>
internal sealed unsafe class AtlasTexture(GL gl, Atlas atlas) : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly uint _texture = gl.GenTexture();
    private int _side;

    /// <summary>Binds it to the first texture unit, sending whatever was drawn into the atlas since the last time.</summary>
    public void Bind()
    {
        gl.BindTexture(Flat, _texture);
        var (first, count) = atlas.TakeChangedRows();
        if (_side != atlas.Side)
        {
            _side = atlas.Side;
            Textures.AllocateColor(gl, _side, _side);
            (first, count) = (0, _side);
        }
        if (count == 0)
            return;
        fixed (byte* rows = &atlas.Pixels[first * _side * 4])
            gl.TexSubImage2D(Flat, 0, 0, first, (uint)_side, (uint)count, GLEnum.Rgba, GLEnum.UnsignedByte, rows);
    }

    public void Dispose() => gl.DeleteTexture(_texture);
}
