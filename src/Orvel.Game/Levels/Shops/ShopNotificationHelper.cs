namespace Orvel.Game.Levels;

/// <summary>
/// Remembers, for each shop, which items the player has seen and which sold out. Every change is written to disk at
/// once, as the preferences are otherwise only on the way out, and a crash would bring back the marks of a shop seen.
/// </summary>
public sealed class ShopNotificationHelper(IPreferencesProvider prefs)
{
    public const string SeenItemsInShopsKey = "SeenItemsInShops";
    public const string OutOfStockItemsKey = "OutOfStockItems";

    private readonly Dictionary<string, List<string>> _seenShops = prefs.Read(
        SeenItemsInShopsKey,
        new Dictionary<string, List<string>>()
    );
    private readonly Dictionary<string, HashSet<string>> _outOfStockItems = prefs.Read(
        OutOfStockItemsKey,
        new Dictionary<string, HashSet<string>>()
    );

    public List<string> GetSeenItemsForShop(string shopName) => _seenShops.GetValueOrDefault(shopName) ?? [];

    public HashSet<string> GetOutOfStockItemsForShop(string shopName) =>
        _outOfStockItems.GetValueOrDefault(shopName) ?? [];

    public bool IsOutOfStock(string shopName, string id) =>
        _outOfStockItems.GetValueOrDefault(shopName)?.Contains(id) == true;

    public void SaveSeenItems(string shopName, List<string> items)
    {
        _seenShops[shopName] = items;
        prefs.Write(SeenItemsInShopsKey, _seenShops);
        prefs.Save();
    }

    public void SaveOutOfStockItems(string shopName, HashSet<string> ids)
    {
        _outOfStockItems[shopName] = ids;
        prefs.Write(OutOfStockItemsKey, _outOfStockItems);
        prefs.Save();
    }

    public void AddOutOfStockItem(string shopName, string id)
    {
        var ids = GetOutOfStockItemsForShop(shopName);
        ids.Add(id);
        SaveOutOfStockItems(shopName, ids);
    }

    public void RemoveItemFromOutOfStock(string shopName, string id)
    {
        if (_outOfStockItems.GetValueOrDefault(shopName) is not { } ids)
            return;
        ids.Remove(id);
        SaveOutOfStockItems(shopName, ids);
    }
}
