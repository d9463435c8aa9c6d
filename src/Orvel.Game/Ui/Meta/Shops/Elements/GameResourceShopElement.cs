/*
 * Presents a pack of resources whose stock is kept by the shop module. TryBuy also looks after the
 * out-of-stock notes, kept by shop name and item id, and IsRestocked compares such a note with the
 * present stock. A chest goes straight to its opening window.
 */
namespace Orvel.Game.Ui;

/// <summary>A pack of resources, from a stock that comes back over time.</summary>
public sealed class GameResourceShopElement(
    GameResourceShopItem item,
    string shopName,
    LocksResolver locks,
    GameResourcesShopModule shop,
    ShopNotificationHelper notifications,
    UiWindowsManager ui
) : LockableShopElement(locks, item.buyLock), IShopElement, IAnalyticsTrackable
{
    /// <summary>
    /// The stock that the kept text of ExtraInfo describes; null before the first text is made.
    /// </summary>
    private (int Available, long Seconds)? _describedStock;

    public int Count => item.resourceData.resCount;
    public PriceType PriceType => item.priceType;
    public IPriceData Price => item.Price;
    public string Name => AsLockable.NameOrLocked(item.title);
    public string Description => AsLockable.DescriptionOrLocked(item.description);
    public Sprite? Icon => item.resourceData.Icon;
    /// <summary>
    /// Noted as out of stock, yet available again.
    /// </summary>
    public bool IsRestocked => !IsSoldOut() && notifications.IsOutOfStock(shopName, item.Id);
    public string AnalyticsEventName => "BuyGameResource";
    public Dictionary<string, object> EventParams => new() { ["shopItem"] = item.Id };

    // Read every frame, so the text is kept until it would change.
    public string? ExtraInfo
    {
        get
        {
            if (IsLocked())
                return null;
            var (available, wait) = (shop.AvailableToBuy(item), shop.GetTimeToNextAvailable(item));
            // Cut to whole seconds, so waits of 12.9 and 12.1 seconds count as the same stock and
            // keep the text. With 2 of 5 left it reads 2/5, with none left it is the wait.
            var stock = (available, (long)wait.TotalSeconds);
            if (stock != _describedStock)
                (_describedStock, field) = (
                    stock,
                    available > 0 ? $"{available}/{item.maxPurchasesCount}" : wait.Prettify()
                );
            return field;
        }
    }

    public bool IsSoldOut() => shop.AvailableToBuy(item) <= 0;

    public bool TryBuy()
    {
        // Must come before the note is added below, or it would wipe the new one.
        notifications.RemoveItemFromOutOfStock(shopName, item.Id);
        // A bought chest skips the queue and opens at once.
        var chest = item.resourceData.resource as Chest;
        // A chest is not added to the resources, since the window below opens it.
        if (!shop.TryBuy(item, addItem: chest is null))
            return false;
        if (chest is not null)
            ui.Show<ChestOpeningWindow, ChestOpeningWindow.ChestOpeningParams>(new(chest), true);
        // Tested after the purchase, which may have taken the last one.
        if (IsSoldOut())
            notifications.AddOutOfStockItem(shopName, item.Id);
        return true;
    }
}
