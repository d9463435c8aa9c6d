namespace Orvel.Game.Meta;

/// <summary>An unlock sold in the hub, once.</summary>
public sealed class BuyableLocksDefs : BuyableItem, IOldShopData, IPurchasePromptData, IChecked
{
    public PriceType priceType = PriceType.Resources;
    public PriceData price = new();
    public string nameOf = "";
    public string desc = "";
    public Sprite? icon;

    public override IPriceData Price => price;
    public override PriceType Type => priceType;
    public string AdId => Id;

    // Without a valid price an unlock counts as owned, even if it is free or paid by an ad.
    public void Check(ContentCheck check) => check.RequirePayable(price);
}
