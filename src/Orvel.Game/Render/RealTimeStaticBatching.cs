namespace Orvel.Game.Render;

/// <summary>Merges the motionless models below it when the scene starts.</summary>
public sealed class RealTimeStaticBatching : Component
{
    private const int SmallMeshVertices = 300;

    /// <summary>Has no effect.</summary>
    public bool disableAutoFix;
    public bool skipMeshesWhichCanBeBatchedByDynamicBatching;

    private StaticBatch? _batch;

    protected override void OnStart()
    {
        var kept = Node.GetAllInChildren<ModelRenderer>(includeInactive: true).FindAll(ShouldBatch);
        Log.Info($"RealStatic batching now batch {kept.Count} objects");
        _batch = new StaticBatch(Node, kept);
        DropReadableCopies(_batch).Forget(Log);
    }

    protected override void OnDestroy() => _batch?.Dispose();

    private bool ShouldBatch(ModelRenderer renderer) =>
        StaticBatch.Accepts(renderer)
        && !(skipMeshesWhichCanBeBatchedByDynamicBatching && renderer.Model!.Mesh.Vertices.Length < SmallMeshVertices);

    // Only the merged meshes are dropped: the models' own are shared with later scenes, which merge them again.
    private async Task DropReadableCopies(StaticBatch batch)
    {
        await Wait.NextFrame(DestroyToken);
        batch.DropReadableCopies();
    }
}
