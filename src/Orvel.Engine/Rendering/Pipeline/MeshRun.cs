namespace Orvel.Engine.Rendering;

/// <summary>Consecutive instances that one call can draw.</summary>
public record struct MeshRun(MeshKey Key, int First, int Count);
