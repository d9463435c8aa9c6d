namespace Orvel.Game.Ui;

/// <summary>An effect for the rest of the run, sold again and again.</summary>
public sealed class BoosterShopElement(
    BuyableBoosterData data,
    GameResourcesModule wallet,
    LocksResolver locks,
    Player player,
    BattleRunData run
) : LockableShopElement(locks, data.buyLock), IShopElement
{
    public IPriceData Price => data.price;
    public string Name => AsLockable.NameOrLocked(data.nameOf);
    public string Description => AsLockable.DescriptionOrLocked(data.desc);
    public Sprite? Icon => data.icon;

    /// <summary>
    /// An extra life is refilled rather than added to, so while the run still holds it unused another would be paid for
    /// and give nothing.
    /// </summary>
    public bool IsSoldOut() => data.booster is ExtraLifeBoosterData life && run.freeRevives >= life.extraLives;

    public bool TryBuy()
    {
        if (IsSoldOut() || !wallet.TrySpend(data.price))
            return false;
        player.AddEffect(data.booster, 1);
        return true;
    }
}
