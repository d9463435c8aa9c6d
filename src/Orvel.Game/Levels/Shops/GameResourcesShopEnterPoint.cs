namespace Orvel.Game.Levels;

/// <summary>A hub shop of chosen resource packs, with a second marker for packs that are back in stock.</summary>
public sealed class GameResourcesShopEnterPoint : MetaShopEnterPointBaseWithNotify<GameResourceShopItem>
{
    [Authored]
    private string shopName = "";

    [Authored]
    private List<GameResourceShopItem> items = [];

    [Authored]
    private Node? notifyOnRestock;

    private GameResourcesShopModule _gameResourcesShopModule = null!;

    public override string WindowName => shopName;
    protected override Action CloseCallback => MarkItems;

    [Inject]
    public void Inject(GameResourcesShopModule gameResourcesShopModule) =>
        _gameResourcesShopModule = gameResourcesShopModule;

    /// <summary>Forgets the sold-out marks of the items that the player has now seen back in stock.</summary>
    public void MarkItems()
    {
        if (notifyOnRestock == null)
            return;
        var restocked = items.Where(IsRestocked).Select(item => item.Id);
        Notifications.SaveOutOfStockItems(
            shopName,
            [.. Notifications.GetOutOfStockItemsForShop(shopName).Except(restocked)]
        );
    }

    protected override IEnumerable<GameResourceShopItem> ModifyShopData(IEnumerable<GameResourceShopItem> shopData) =>
        items;

    protected override void OnCreate() => notifyOnRestock?.Active = false;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (notifyOnRestock != null && !IsShowingNewNotification)
            notifyOnRestock.Active = IsAnyRestocked();
    }

    private bool IsAnyRestocked()
    {
        foreach (var item in items)
        {
            if (IsRestocked(item))
                return true;
        }
        return false;
    }

    private bool IsRestocked(GameResourceShopItem item) =>
        Notifications.IsOutOfStock(shopName, item.Id) && _gameResourcesShopModule.AvailableToBuy(item) > 0;

    protected override void Check(ContentCheck check)
    {
        check.Require(shopName != "" && items.Count > 0, "a shop needs a name and items");
        // The list of seen items goes by title.
        check.Require(items.DistinctBy(item => item.title).Count() == items.Count, "two items have the same title");
    }
}
