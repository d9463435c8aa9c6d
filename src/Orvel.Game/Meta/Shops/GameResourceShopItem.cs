/*
 * Describes one pack for GameResourcesShopModule, which saves its stock under the item's id and
 * restores it by the limit and interval given here. The price type decides whether a purchase
 * spends resources at all.
 */
namespace Orvel.Game.Meta;

/// <summary>A pack of resources in a location shop, with a stock that comes back over time.</summary>
public sealed class GameResourceShopItem : BuyableItem, IOldShopData, IChecked
{
    public PriceType priceType = PriceType.Ad;
    public PriceData priceData = new();
    public ResourceRewardData resourceData = null!;

    [Within(0, 50)]
    public int maxPurchasesCount;
    public SerializedTime timeToRestoreOnePurchaseSeconds;
    public string title = "";
    public string description = "";

    public override PriceType Type => priceType;
    public override IPriceData Price => priceData;
    public int MaxPurchasesCount => maxPurchasesCount;
    public int TimeToRestoreOnePurchaseSeconds => timeToRestoreOnePurchaseSeconds;
    public ResourceRewardData ItemData => resourceData;
    public string Title => title;
    public string Description => description;

    public void Check(ContentCheck check)
    {
        // Both feed the refill calculation, which needs a limit to fill up to and an interval to
        // count by.
        check.Require(maxPurchasesCount > 0 && TimeToRestoreOnePurchaseSeconds > 0, "needs a stock that comes back");
        check.RequireSingleChest(resourceData);
        // Packs that are free or paid by an ad never spend the price, so it may stay unset.
        if (priceType == PriceType.Resources)
            check.RequirePayable(priceData);
    }
}
