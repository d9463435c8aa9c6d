/*
 * Presents an unlock definition as a shop item. Its texts pass through the lock, while the
 * purchase and the sold-out test both go to BoughtLocksModule under the same id.
 */
namespace Orvel.Game.Ui;

/// <summary>An unlock, bought once.</summary>
public sealed class BuyableLocksShopElement(BuyableLocksDefs config, BoughtLocksModule boughtLocks, LocksResolver locks)
    : LockableShopElement(locks, config.buyLock),
        IShopElement,
        IAnalyticsTrackable
{
    public PriceType PriceType => config.priceType;
    public IPriceData Price => config.Price;
    public string Name => AsLockable.NameOrLocked(config.nameOf);
    public string Description => AsLockable.DescriptionOrLocked(config.desc);
    public Sprite? Icon => config.icon;
    public string AnalyticsEventName => "BuyUnlock";
    public Dictionary<string, object> EventParams => new() { ["ID"] = config.Id };

    /// <summary>
    /// Asked anew each time, so the item needs no refresh after a purchase.
    /// </summary>
    public bool IsSoldOut() => boughtLocks.IsBought(config.Id);

    public bool TryBuy() => boughtLocks.Buy(config.Id);
}
