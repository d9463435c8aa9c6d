/*
 * Turns a shop definition into the item that sells it and hands over the modules that it needs.
 * CreateShopElementFor picks the class by the definition's type and then sets IsSeen. The other
 * methods return the bare item, so one made by calling them directly starts with IsSeen false.
 */
namespace Orvel.Game.Ui;

/// <summary>Makes the shop item that goes with a definition.</summary>
public sealed class ShopElementsFactory(
    BoughtLocksModule boughtLocks,
    ProgressionModule progression,
    GameResourcesModule wallet,
    LocksResolver locks,
    Player player,
    ShopNotificationHelper notifications,
    GameResourcesShopModule shop,
    UiWindowsManager ui,
    BattleRunData run
)
{
    public IShopElement CreateShopElementFor(IOldShopData? shopData, string shopName)
    {
        // A null definition ends in the last case too, and throws.
        var element = shopData switch
        {
            HeroParamsData data => CreateHeroParamsShopElement(data),
            BuyableLocksDefs config => CreateUnlocksShopElement(config),
            BuyableBoosterData data => CreateBoosterShopElement(data),
            GameResourceShopItem item => CreateGameResourceShopElement(item, shopName),
            _ => throw new ArgumentOutOfRangeException(nameof(shopData)),
        };
        // A locked item counts as seen without a look at the list. The list goes by name, and a
        // locked item's Name is only the locked text.
        if (element is ILockable lockable)
            lockable.IsSeen = lockable.IsLocked() || notifications.GetSeenItemsForShop(shopName).Contains(element.Name);
        return element;
    }

    /// <summary>
    /// Needs the shop's name because the stock notes are kept per shop.
    /// </summary>
    public IShopElement CreateGameResourceShopElement(GameResourceShopItem item, string shopName) =>
        new GameResourceShopElement(item, shopName, locks, shop, notifications, ui);

    public IShopElement CreateHeroParamsShopElement(HeroParamsData data) =>
        new HeroParamsShopElement(data, progression, locks);

    public IShopElement CreateUnlocksShopElement(BuyableLocksDefs config) =>
        new BuyableLocksShopElement(config, boughtLocks, locks);

    public IShopElement CreateBoosterShopElement(BuyableBoosterData data) =>
        new BoosterShopElement(data, wallet, locks, player, run);
}
