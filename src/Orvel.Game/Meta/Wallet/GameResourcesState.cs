namespace Meta.GameResources;

/// <summary>The saved wallet: counts by resource id, and the items that are not equipped.</summary>
public sealed class GameResourcesState
{
    public OrderedDictionary<string, int> ResourcesData = [];
    public List<UnStackableGameResourceItem> UnStackableResourcesData = [];
}
