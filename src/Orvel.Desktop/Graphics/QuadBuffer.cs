/*
 * Streams quads through one vertex buffer and draws them with a fixed pattern of indices, which is
 * remade only when a fill has more quads than it covers. Fill comes before Draw, since it uploads
 * the vertices, makes enough indices and leaves the vertex array bound.
 */
using Silk.NET.OpenGL;

namespace Orvel.Desktop.Graphics;

/// <summary>Vertices on the device, four to a quad, that are replaced every frame.</summary>
/// <param name="describe">Sets the attributes of the bound buffer.</param>
internal sealed unsafe class QuadBuffer<TVertex>(GL gl, Action describe) : IDisposable
    where TVertex : unmanaged
{
    private const int IndicesPerQuad = 6;

    private readonly uint _array = gl.GenVertexArray();
    private readonly uint _vertices = gl.GenBuffer();
    private readonly uint _indices = gl.GenBuffer();
    /// <summary>
    /// Counted in quads, and for the indices alone: Fill resizes the vertex buffer each time.
    /// </summary>
    private int _capacity;

    public void Bind() => gl.BindVertexArray(_array);

    /// <summary>Leaves the buffer bound.</summary>
    public void Fill(ReadOnlySpan<TVertex> vertices)
    {
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        // Makes room for twice the need, and at least 1024 quads: 6000 vertices are 1500 quads and
        // get indices for 3000.
        if (vertices.Length / 4 > _capacity)
            Grow(Math.Max(1024, vertices.Length / 2));
    }

    public void Draw(int firstQuad, int quads) =>
        gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)(quads * IndicesPerQuad),
            DrawElementsType.UnsignedInt,
            (void*)(firstQuad * IndicesPerQuad * sizeof(int))
        );

    public void Dispose()
    {
        gl.DeleteVertexArray(_array);
        gl.DeleteBuffers([_vertices, _indices]);
    }

    private void Grow(int capacity)
    {
        _capacity = capacity;
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[capacity * IndicesPerQuad];
        // Quad 1, for example, gets 4, 5, 6, 4, 6, 7.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / IndicesPerQuad * 4 + corners[i % IndicesPerQuad];
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        // Relies on Fill having bound the vertex array and the vertex buffer.
        describe();
    }
}
