/*
 * Holds a vertex array, a vertex buffer and an index buffer for each mesh, uploaded when it is
 * first drawn, while one instance buffer and one joint buffer serve them all. In a frame,
 * BeginFrame frees what is no longer wanted, SendJoints and SendInstances replace the shared
 * buffers, and Draw then picks a run out of the instances by position. A run is valid only against
 * the instances last sent.
 */
using Silk.NET.OpenGL;

namespace Orvel.Desktop.Graphics;

/// <summary>Keeps meshes on the device and draws runs of their instances.</summary>
internal sealed unsafe class MeshDrawer(GL gl) : IDisposable
{
    /// <summary>
    /// Upload describes five attributes for a mesh's own vertices, locations 0 to 4, so those of an
    /// instance begin here.
    /// </summary>
    private const uint FirstInstanceLocation = 5;
    /// <summary>
    /// About half a minute at 60 frames a second.
    /// </summary>
    private const int IdleFramesKept = 1800;

    private readonly Dictionary<Mesh, Held> _meshes = [];
    private readonly uint _instances = gl.GenBuffer();
    private readonly uint _joints = gl.GenBuffer();
    private readonly uint _jointsTexture = gl.GenTexture();

    // From OpenGL 4.2 a draw can start at a later instance, so each mesh points at the instances once.
    private readonly bool _startsAtInstance =
        gl.GetInteger(GetPName.MajorVersion) * 10 + gl.GetInteger(GetPName.MinorVersion) >= 42;
    private int _frame;

    public void SendJoints(ReadOnlySpan<PackedTransform> joints)
    {
        // With none to send, the earlier buffer and its texture binding stay as they are.
        if (joints.IsEmpty)
            return;
        gl.BindBuffer(BufferTargetARB.TextureBuffer, _joints);
        gl.BufferData(BufferTargetARB.TextureBuffer, joints, BufferUsageARB.StreamDraw);
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderLibrary.JointsUnit);
        gl.BindTexture(TextureTarget.TextureBuffer, _jointsTexture);
        gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba32f, _joints);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void SendInstances(ReadOnlySpan<MeshInstance> instances)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        // The buffer keeps its name, so vertex arrays that already point at it see the new
        // records.
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
    }

    /// <summary>Draws a run of the instances last sent: whole, or only the shape of its outlined parts.</summary>
    public void Draw(in MeshRun run, bool shapeOnly, bool instancing)
    {
        var mesh = run.Key.Mesh;
        // The shape's indices follow the mesh's own in one buffer: with 36 and 12 of them, the
        // shape starts at index 36, which is byte 144.
        var (firstIndex, indexCount) = shapeOnly ? (mesh.IndexCount, mesh.ShapeIndexCount) : (0, mesh.IndexCount);
        if (indexCount == 0)
            return;
        var held = _meshes.GetValueOrDefault(mesh) ?? Upload(mesh);
        held.LastDrawn = _frame;
        gl.BindVertexArray(held.Array);
        // Without instancing, a run with First 4 and Count 3 takes three calls, for records 4, 5
        // and 6; with it, one call draws them all.
        var atOnce = instancing ? run.Count : 1;
        for (var first = run.First; first < run.First + run.Count; first += atOnce)
        {
            var indices = (void*)(firstIndex * sizeof(int));
            if (_startsAtInstance)
            {
                gl.DrawElementsInstancedBaseInstance(
                    PrimitiveType.Triangles,
                    (uint)indexCount,
                    DrawElementsType.UnsignedInt,
                    indices,
                    (uint)atOnce,
                    (uint)first
                );
                continue;
            }
            // Before that, the attributes are pointed there instead.
            PointAtInstances(first);
            gl.DrawElementsInstanced(
                PrimitiveType.Triangles,
                (uint)indexCount,
                DrawElementsType.UnsignedInt,
                indices,
                (uint)atOnce
            );
        }
    }

    /// <summary>Frees the meshes that were discarded, and those long unseen that can be sent again.</summary>
    public void BeginFrame()
    {
        _frame++;
        // A mesh last drawn in frame 100 goes in frame 1901. One with no vertices left in memory
        // could not be uploaded again, so it stays until it is discarded.
        foreach (var (mesh, held) in _meshes)
            if (mesh.IsDiscarded || (mesh.Vertices.Length > 0 && _frame - held.LastDrawn > IdleFramesKept))
                Free(mesh);
    }

    public void Dispose()
    {
        foreach (var mesh in _meshes.Keys)
            Free(mesh);
        gl.DeleteBuffers([_instances, _joints]);
        gl.DeleteTexture(_jointsTexture);
    }

    private Held Upload(Mesh mesh)
    {
        var held = _meshes[mesh] = new Held(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // The vertex array records the index buffer and the buffer behind each attribute as they
        // are set, so it has to be bound before them.
        gl.BindVertexArray(held.Array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, held.Vertices);
        gl.BufferData<MeshVertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, held.Indices);
        int[] indices = [.. mesh.Indices, .. mesh.ShapeIndices];
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        new VertexLayout(gl, sizeof(MeshVertex)).Floats(3).Floats(3).Floats(3).Color().Floats(1);
        if (_startsAtInstance)
            PointAtInstances(0);
        // Comes last, when this upload has finished reading the vertices and both index lists.
        mesh.OnUploaded();
        return held;
    }

    /// <summary>Points the bound vertex array's instance attributes at the given record of the instance buffer.</summary>
    private void PointAtInstances(int first)
    {
        // Attributes take whichever buffer is bound at the time, and Upload has just bound the
        // mesh's vertices.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        new VertexLayout(gl, sizeof(MeshInstance), FirstInstanceLocation, first, perInstance: true)
            .Floats(4)
            .Floats(4)
            .Floats(4)
            .Floats(4)
            .Floats(2);
    }

    private void Free(Mesh mesh)
    {
        var held = _meshes[mesh];
        _meshes.Remove(mesh);
        gl.DeleteVertexArray(held.Array);
        gl.DeleteBuffers([held.Vertices, held.Indices]);
    }

    private sealed record Held(uint Array, uint Vertices, uint Indices)
    {
        public int LastDrawn { get; set; }
    }
}
