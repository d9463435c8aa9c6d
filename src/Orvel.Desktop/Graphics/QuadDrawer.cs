/*
 * Uploads the quads and the atlas's latest changes, then draws the quads in the order given; the
 * caller chooses the shader beforehand.
 */
using Silk.NET.OpenGL;

namespace Orvel.Desktop.Graphics;

/// <summary>Draws the quads of a <see cref="QuadBatch"/> with the bound shader.</summary>
internal sealed unsafe class QuadDrawer(GL gl, Atlas atlas) : IDisposable
{
    private readonly AtlasTexture _texture = new(gl, atlas);
    private readonly QuadBuffer<QuadVertex> _quads = new(
        gl,
        () => new VertexLayout(gl, sizeof(QuadVertex)).Floats(4).Floats(2).Color()
    );

    /// <param name="vertices">Four a quad.</param>
    public void Draw(ReadOnlySpan<QuadVertex> vertices, bool inOneCall)
    {
        var count = vertices.Length / 4;
        if (count == 0)
            return;
        _texture.Bind();
        _quads.Fill(vertices);
        // Five quads take one call, or five calls of one quad each, in the same order either way.
        var atOnce = inOneCall ? count : 1;
        for (var first = 0; first < count; first += atOnce)
            _quads.Draw(first, atOnce);
    }

    public void Dispose()
    {
        _texture.Dispose();
        _quads.Dispose();
    }
}
