/*
 * Splits placed meshes over square columns of ground, whatever their height. Add puts a mesh whole
 * into the cell at its centre when its bounding radius is at most CellSize, and otherwise has
 * CutUp deal out its triangles one by one. A cell is made when the first mesh or piece falls in
 * it.
 */
namespace Orvel.Engine.Rendering;

/// <summary>Sorts placed meshes into the cells of a <see cref="StaticBatch"/>.</summary>
internal sealed class BatchGrid
{
    private const float CellSize = 5;

    // Triangles wider than a cell share one of their own, or they would spoil the bounds of the cell they fell in.
    private const int Oversized = int.MaxValue;

    private readonly Dictionary<int, BatchCell> _cells = [];

    public BatchCell[] Cells => [.. _cells.Values];

    public void Add(Mesh mesh, in Matrix4x4 placement)
    {
        var bounds = mesh.Bounds.Transformed(placement);
        if (bounds.Radius > CellSize)
            CutUp(mesh, placement);
        else if (mesh.IndexCount > 0)
            Cell(KeyAt(bounds.Centre)).Add(mesh, placement);
    }

    /// <summary>
    /// Packs the x cell into the high 16 bits and adds the z cell: x = 12 and z = -3 give cells 2
    /// and -1, so 131072 - 1 = 131071. Floor keeps -3 and 3 apart, where a cast alone would put
    /// both in cell 0.
    /// </summary>
    private static int KeyAt(Vector3 point) =>
        ((int)MathF.Floor(point.X / CellSize) << 16) + (int)MathF.Floor(point.Z / CellSize);

    private static int KeyOf(Vector3 a, Vector3 b, Vector3 c) =>
        MathF.Max(Vector3.Distance(a, b), Vector3.Distance(a, c)) > CellSize ? Oversized : KeyAt((a + b + c) / 3);

    private BatchCell Cell(int key) => _cells.TryGetValue(key, out var cell) ? cell : _cells[key] = new();

    /// <summary>
    /// The placement comes by value because a local function cannot capture an in parameter.
    /// </summary>
    private void CutUp(Mesh mesh, Matrix4x4 placement)
    {
        var pieces = new Dictionary<int, MeshBuilder>();
        // For each source vertex, the piece it was last copied to and its index there. Both calls
        // of Deal share it, so shape triangles can reuse those copies.
        var copies = new (MeshBuilder? Piece, int Index)[mesh.Vertices.Length];
        Deal(mesh.Indices, piece => piece.Indices);
        Deal(mesh.ShapeIndices, piece => piece.ShapeIndices);
        // The pieces stay in the mesh's own space, as At transforms points only to choose a cell.
        foreach (var (key, piece) in pieces)
            Cell(key).Add(piece.Build(), placement);

        void Deal(int[] triangles, Func<MeshBuilder, List<int>> into)
        {
            for (var first = 0; first < triangles.Length; first += 3)
            {
                var corners = triangles.AsSpan(first, 3);
                var key = KeyOf(At(corners[0]), At(corners[1]), At(corners[2]));
                if (!pieces.TryGetValue(key, out var piece))
                    pieces[key] = piece = new MeshBuilder();
                foreach (var corner in corners)
                {
                    if (copies[corner].Piece != piece)
                        copies[corner] = (piece, piece.AddVertex(mesh.Vertices[corner]));
                    into(piece).Add(copies[corner].Index);
                }
            }
        }

        Vector3 At(int vertex) => Vector3.Transform(mesh.Vertices[vertex].Position, placement);
    }
}
