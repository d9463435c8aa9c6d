namespace Orvel.Game.Meta;

/// <summary>A main-shop offer paid by watching an ad.</summary>
public sealed class ByAdShopData : BaseShopData, IByAd
{
    [Within(-1, 50)]
    public int maxCountPerDay = -1;
    public PriceData.PriceElement? alternativePrice;

    public int MaxCountPerDay => maxCountPerDay;
    public PriceData.PriceElement? AlternativePrice => alternativePrice;
}
