namespace Meta.GameResources;

/// <summary>The saved stock of the location shops, by item id.</summary>
public sealed class GameResourcesShopState
{
    public OrderedDictionary<string, ItemData> Data = [];

    /// <summary>How many were left at the last purchase.</summary>
    public sealed class ItemData
    {
        public DateTime lastPurchaseTime;
        public int availableToBuy;
    }
}
