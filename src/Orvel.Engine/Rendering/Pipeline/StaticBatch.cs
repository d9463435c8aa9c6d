namespace Orvel.Engine.Rendering;

/// <summary>
/// Draws many motionless models as a few meshes, one for each cell of the ground so that they can still be culled.
/// </summary>
public sealed class StaticBatch : IDisposable
{
    private readonly RenderScene _scene;
    private readonly ModelRenderer[] _members;
    private BatchCell[]? _cells;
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

    internal BatchCell[] Cells => _cells ??= Sort();

    /// <summary>Whether the renderer would look the same as part of a batch.</summary>
    public static bool Accepts(ModelRenderer renderer) =>
        renderer is { Model: not null, IsAnimated: false, CastShadows: true, PassTag: PassTags.Forward }
        && renderer.Color == Color.White
        && renderer.Node.Get<Animator>() is null;

    /// <summary>Lets the merged meshes go from main memory as soon as the graphics device has them.</summary>
    public void DropReadableCopies()
    {
        _keepReadable = false;
        foreach (var cell in _cells ?? [])
            cell.Merged?.KeepReadable = false;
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
        foreach (var cell in _cells ?? [])
            cell.Merged?.IsDiscarded = true;
        _cells = null;
    }

    internal Mesh MeshOf(BatchCell cell)
    {
        if (cell.Merged is null)
            cell.Merge().KeepReadable = _keepReadable;
        return cell.Merged!;
    }

    private static bool IsShown(ModelRenderer member) => member.IsRunning && member.Model is not null;

    private BatchCell[] Sort()
    {
        var grid = new BatchGrid();
        Matrix4x4.Invert(Root.WorldMatrix, out var toRoot);
        foreach (var member in _members.Where(IsShown))
            grid.Add(member.Model!.Mesh, member.Node.WorldMatrix * toRoot);
        return grid.Cells;
    }
}
