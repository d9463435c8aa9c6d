namespace Meta.GameResources;

/// <summary>The saved items that the player has not looked at yet.</summary>
public sealed class UnSeenGameResourcesState
{
    public HashSet<Guid> NewResources = [];
}
