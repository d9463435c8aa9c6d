namespace Orvel.Engine.Rendering;

/// <summary>
/// Draws many motionless models as a few meshes, one for each cell of the ground so that they can still be culled.
/// </summary>
public sealed class StaticBatch : IDisposable
{
    private const float CellSize = 7;

    // Triangles wider than a cell share one mesh, or they would spoil the bounds of the cell they fell in.
    private static readonly (int, int) Oversized = (int.MaxValue, 0);

    private readonly RenderScene _scene;
    private readonly ModelRenderer[] _members;
    private Mesh[]? _chunks;
    private bool _keepReadable = true;

    /// <summary>Takes over drawing the members, which from now on move only with <paramref name="root"/>.</summary>
    public StaticBatch(Node root, IEnumerable<ModelRenderer> members)
    {
        Root = root;
        _scene = root.World!.Service<RenderScene>();
        _members = [.. members.Where(member => member.Batch is null)];
        foreach (var member in _members)
        {
            _scene.Remove(member);
            member.Batch = this;
        }
        _scene.Batches.Add(this);
    }

    internal Node Root { get; }

    internal Mesh[] Chunks => _chunks ??= Merge();

    /// <summary>Whether the renderer would look the same as part of a batch.</summary>
    public static bool Accepts(ModelRenderer renderer) =>
        renderer is { Model: not null, IsAnimated: false, Movable: false, CastShadows: true, PassTag: PassTags.Forward }
        && renderer.Color == Color.White
        && renderer.Node.Get<Animator>() is null;

    /// <summary>Lets the merged meshes go from main memory as soon as the graphics device has them.</summary>
    public void DropReadableCopies()
    {
        _keepReadable = false;
        foreach (var chunk in _chunks ?? [])
            chunk.KeepReadable = false;
    }

    public void Dispose()
    {
        Invalidate();
        _scene.Batches.Remove(this);
        foreach (var member in _members)
        {
            member.Batch = null;
            if (IsShown(member))
                _scene.Add(member);
        }
    }

    /// <summary>Merges again before the next draw, because a member was shown or hidden.</summary>
    internal void Invalidate()
    {
        foreach (var chunk in _chunks ?? [])
            chunk.IsDiscarded = true;
        _chunks = null;
    }

    private static bool IsShown(ModelRenderer member) => member.IsRunning && member.Model is not null;

    private Mesh[] Merge()
    {
        var cells = new Dictionary<(int, int), MeshBuilder>();
        Matrix4x4.Invert(Root.WorldMatrix, out var toRoot);
        foreach (var member in _members.Where(IsShown))
            Distribute(member.Model!.Mesh, member.Node.WorldMatrix * toRoot, cells);
        var chunks = cells.Values.Select(cell => cell.Build()).ToArray();
        foreach (var chunk in chunks)
            chunk.KeepReadable = _keepReadable;
        return chunks;
    }

    private static void Distribute(Mesh mesh, Matrix4x4 placement, Dictionary<(int, int), MeshBuilder> cells)
    {
        var vertices = Array.ConvertAll(mesh.Vertices, vertex => Place(vertex, placement));
        var copies = new (MeshBuilder? Cell, int Index)[vertices.Length];
        var mirrored = placement.GetDeterminant() < 0;
        for (var first = 0; first < mesh.IndexCount; first += 3)
        {
            var (a, b, c) = (mesh.Indices[first], mesh.Indices[first + 1], mesh.Indices[first + 2]);
            var key = CellOf(vertices[a].Position, vertices[b].Position, vertices[c].Position);
            if (!cells.TryGetValue(key, out var cell))
                cells[key] = cell = new MeshBuilder();
            foreach (var corner in (ReadOnlySpan<int>)[a, mirrored ? c : b, mirrored ? b : c])
            {
                if (copies[corner].Cell != cell)
                    copies[corner] = (cell, cell.AddVertex(vertices[corner]));
                cell.AddIndex(copies[corner].Index, outlined: first < mesh.OutlinedIndexCount);
            }
        }
    }

    private static MeshVertex Place(MeshVertex vertex, in Matrix4x4 placement) =>
        new(
            Vector3.Transform(vertex.Position, placement),
            Vector3.TransformNormal(vertex.Normal, placement).Normalized(),
            Vector3.TransformNormal(vertex.Hull, placement).Normalized() * vertex.Hull.Length(),
            vertex.Color,
            0
        );

    private static (int, int) CellOf(Vector3 a, Vector3 b, Vector3 c)
    {
        if (MathF.Max(Vector3.Distance(a, b), Vector3.Distance(a, c)) > CellSize)
            return Oversized;
        var centre = (a + b + c) / (3 * CellSize);
        return ((int)MathF.Floor(centre.X), (int)MathF.Floor(centre.Z));
    }
}
