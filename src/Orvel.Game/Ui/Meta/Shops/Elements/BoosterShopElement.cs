namespace Orvel.Game.Ui;

/// <summary>An effect for the rest of the run; it never sells out.</summary>
public sealed class BoosterShopElement(
    BuyableBoosterData data,
    GameResourcesModule wallet,
    LocksResolver locks,
    Player player
) : LockableShopElement(locks, data.buyLock), IShopElement
{
    public IPriceData Price => data.price;
    public string Name => AsLockable.NameOrLocked(data.nameOf);
    public string Description => AsLockable.DescriptionOrLocked(data.desc);
    public Sprite? Icon => data.icon;

    public bool IsSoldOut() => false;

    public bool TryBuy()
    {
        if (!wallet.TrySpend(data.price))
            return false;
        player.AddEffect(data.booster, 1);
        return true;
    }
}
