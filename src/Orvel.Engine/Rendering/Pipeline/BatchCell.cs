/*
 * Gathers placed meshes and bakes them into one. Add records a piece and widens the box at once,
 * so Box is known before anything is merged. Merge then copies the pieces with their placements
 * applied to the vertices and empties the list, so every Add has to come before it.
 */
namespace Orvel.Engine.Rendering;

/// <summary>The meshes of a <see cref="StaticBatch"/> that lie on one piece of ground. They are merged when first seen.</summary>
internal sealed class BatchCell
{
    private readonly List<Piece> _pieces = [];
    /// <summary>
    /// Starts inside out, so that the first piece sets both corners.
    /// </summary>
    private Vector3 _min = new(float.MaxValue);
    private Vector3 _max = new(float.MinValue);

    public Mesh? Merged { get; private set; }

    /// <summary>The box round its meshes, as its centre and half of its size.</summary>
    public (Vector3 Centre, Vector3 Reach) Box => ((_min + _max) / 2, (_max - _min) / 2);

    public void Add(Mesh mesh, in Matrix4x4 placement)
    {
        _pieces.Add(new(mesh, placement));
        var centre = Vector3.Transform((mesh.Min + mesh.Max) / 2, placement);
        var half = (mesh.Max - mesh.Min) / 2;
        // Sums what each half side adds along each axis, which spares transforming eight corners.
        // A half size of (2, 1, 1) turned 90 degrees about y reaches (1, 1, 2).
        var reach =
            Vector4.Abs(placement.X * half.X) + Vector4.Abs(placement.Y * half.Y) + Vector4.Abs(placement.Z * half.Z);
        (_min, _max) = (Vector3.Min(_min, centre - reach.AsVector3()), Vector3.Max(_max, centre + reach.AsVector3()));
    }

    public Mesh Merge()
    {
        var vertices = new MeshVertex[_pieces.Sum(piece => piece.Mesh.Vertices.Length)];
        var indices = new int[_pieces.Sum(piece => piece.Mesh.IndexCount)];
        var shapeIndices = new int[_pieces.Sum(piece => piece.Mesh.ShapeIndexCount)];
        var (nextVertex, nextIndex, nextShapeIndex) = (0, 0, 0);
        foreach (var (mesh, placement) in _pieces)
        {
            // A mirroring placement reverses the winding, so Append swaps two corners to turn the
            // triangles back.
            var mirrored = placement.GetDeterminant() < 0;
            // The indices go first, while nextVertex is still this mesh's first vertex.
            Append(mesh.Indices, nextVertex, mirrored, indices, ref nextIndex);
            Append(mesh.ShapeIndices, nextVertex, mirrored, shapeIndices, ref nextShapeIndex);
            foreach (ref readonly var vertex in mesh.Vertices.AsSpan())
                vertices[nextVertex++] = Place(vertex, placement);
        }
        _pieces.Clear();
        return Merged = new Mesh(vertices, indices, shapeIndices);
    }

    private static void Append(int[] triangles, int firstVertex, bool mirrored, int[] all, ref int next)
    {
        for (var i = 0; i < triangles.Length; i += 3)
        {
            // With firstVertex 10, the triangle 0, 1, 2 becomes 10, 11, 12, or 10, 12, 11 when
            // mirrored.
            all[next++] = firstVertex + triangles[i];
            all[next++] = firstVertex + triangles[mirrored ? i + 2 : i + 1];
            all[next++] = firstVertex + triangles[mirrored ? i + 1 : i + 2];
        }
    }

    /// <summary>
    /// The hull vector turns with the placement but keeps its length whatever the scale.
    /// </summary>
    private static MeshVertex Place(in MeshVertex vertex, in Matrix4x4 placement) =>
        new(
            Vector3.Transform(vertex.Position, placement),
            Vector3.TransformNormal(vertex.Normal, placement).Normalized(),
            Vector3.TransformNormal(vertex.Hull, placement).Normalized() * vertex.Hull.Length(),
            vertex.Color,
            0
        );

    private sealed record Piece(Mesh Mesh, Matrix4x4 Placement);
}
