using Silk.NET.OpenGL;

namespace Orvel.Desktop.Graphics;

/// <summary>The sheet of an <see cref="Atlas"/>, on the device.</summary>
internal sealed class AtlasTexture : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly GL _gl;
    private readonly Atlas _atlas;
    private readonly uint _texture;
    private int _side;

    public AtlasTexture(GL gl, Atlas atlas)
    {
        (_gl, _atlas, _texture) = (gl, atlas, gl.GenTexture());
        // Making room for the sheet is slow, so it is not left to the first frame that needs it.
        Bind();
    }

    /// <summary>Binds it to the first texture unit, sending whatever was drawn into the atlas since the last time.</summary>
    public void Bind()
    {
        _gl.BindTexture(Flat, _texture);
        if (_side != _atlas.Side)
        {
            _side = _atlas.Side;
            Textures.AllocateColor(_gl, _side, _side);
        }
        foreach (var (x, y, width, height, pixels) in _atlas.Unsent)
            _gl.TexSubImage2D<byte>(Flat, 0, x, y, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        _atlas.Unsent.Clear();
    }

    public void Dispose() => _gl.DeleteTexture(_texture);
}
