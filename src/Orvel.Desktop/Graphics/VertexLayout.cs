/*
 * Describes a vertex record to GL through chained calls, each of which takes the next attribute
 * location and byte offset. The vertex array and the buffer must be bound beforehand.
 */
using Silk.NET.OpenGL;

namespace Orvel.Desktop.Graphics;

/// <summary>Points consecutive attributes at consecutive fields of the records in the bound vertex buffer.</summary>
internal unsafe ref struct VertexLayout(
    GL gl,
    int stride,
    uint firstLocation = 0,
    int firstRecord = 0,
    bool perInstance = false
)
{
    private uint _location = firstLocation;
    /// <summary>
    /// Record 10 with a stride of 24 starts at byte 240.
    /// </summary>
    private nint _offset = firstRecord * stride;

    public VertexLayout Floats(int count) => Add(count, VertexAttribPointerType.Float, count * sizeof(float));

    public VertexLayout Color() => Add(4, VertexAttribPointerType.UnsignedByte, 4);

    private VertexLayout Add(int count, VertexAttribPointerType type, int bytes)
    {
        gl.EnableVertexAttribArray(_location);
        // Types other than float are normalised, so a colour byte of 255 reaches the shader as
        // 1.0.
        gl.VertexAttribPointer(
            _location,
            count,
            type,
            type != VertexAttribPointerType.Float,
            (uint)stride,
            (void*)_offset
        );
        gl.VertexAttribDivisor(_location++, perInstance ? 1u : 0);
        _offset += bytes;
        // This is a struct, so the caller gets a copy with the advanced position and must chain
        // from that.
        return this;
    }
}
