/*
 * Adds a price to the shared offer; ShopModule tries the alternative price first and spends this
 * one only when that does not pay.
 */
namespace Orvel.Game.Meta;

/// <summary>A main-shop offer paid with resources.</summary>
public sealed class ByInGameShopData : BaseShopData, IByInGame
{
    public PriceData.PriceElement price = null!;
    public PriceData.PriceElement? alternativePrice;

    public PriceData.PriceElement Price => price;
    public PriceData.PriceElement? AlternativePrice => alternativePrice;

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        check.RequirePayable(price);
    }
}
