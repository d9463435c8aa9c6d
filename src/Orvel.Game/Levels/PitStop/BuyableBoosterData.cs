namespace Orvel.Game.Levels;

/// <summary>A booster sold at a pit stop.</summary>
public sealed class BuyableBoosterData : BuyableItem, IOldShopData
{
    public Sprite icon = null!;
    public string nameOf = "";
    public string desc = "";
    public BoosterEffectData booster = null!;
    public PriceData price = new();

    public override IPriceData Price => price;
}
