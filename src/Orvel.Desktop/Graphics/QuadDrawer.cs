using Silk.NET.OpenGL;

namespace Orvel.Desktop.Graphics;

/// <summary>Draws a <see cref="QuadBatch"/> with the bound shader.</summary>
internal sealed unsafe class QuadDrawer(GL gl, Atlas atlas) : IDisposable
{
    private const int IndicesPerQuad = 6;

    private readonly uint _array = gl.GenVertexArray();
    private readonly uint _vertices = gl.GenBuffer();
    private readonly uint _indices = gl.GenBuffer();
    private readonly AtlasTexture _texture = new(gl, atlas);
    private int _capacity;

    public void Draw(QuadBatch batch, bool inOneCall)
    {
        var count = batch.Vertices.Length / 4;
        if (count == 0)
            return;
        _texture.Bind();
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, batch.Vertices, BufferUsageARB.StreamDraw);
        if (count > _capacity)
            Grow(Math.Max(1024, count * 2));

        var atOnce = (inOneCall ? count : 1) * IndicesPerQuad;
        for (var first = 0; first < count * IndicesPerQuad; first += atOnce)
            gl.DrawElements(
                PrimitiveType.Triangles,
                (uint)atOnce,
                DrawElementsType.UnsignedInt,
                (void*)(first * sizeof(int))
            );
    }

    public void Dispose()
    {
        _texture.Dispose();
        gl.DeleteVertexArray(_array);
        gl.DeleteBuffers([_vertices, _indices]);
    }

    private void Grow(int capacity)
    {
        _capacity = capacity;
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[capacity * IndicesPerQuad];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / IndicesPerQuad * 4 + corners[i % IndicesPerQuad];
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        new VertexLayout(gl, sizeof(QuadVertex)).Floats(4).Floats(2).Color();
    }
}
