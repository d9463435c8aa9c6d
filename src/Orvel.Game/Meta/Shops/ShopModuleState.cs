namespace Meta.Shop;

/// <summary>The saved books of the main shop, all by offer id.</summary>
public sealed class ShopModuleState
{
    public OrderedDictionary<string, int> purchasesCount = [];
    public OrderedDictionary<string, int> adWatchedCount = [];
    public OrderedDictionary<string, int> adRemainedCount = [];
    public OrderedDictionary<string, DateTime> lastPurchaseTime = [];
}
