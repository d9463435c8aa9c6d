namespace Orvel.Game.Ui;

/// <summary>An offer paid with resources. A player who is short of them is taken to the currency offers.</summary>
public sealed class ByInGameShopElement : OfferCard<ByInGameShopData>
{
    protected override PriceData.PriceElement? AlternativePrice => Data.alternativePrice;

    protected override void OnUpdate() => ShowPrice(HoldsKey ? AlternativePrice! : Data.price);

    protected override Task<bool> TryPurchase()
    {
        if (HoldsKey || Wallet.Has(Data.price))
            return base.TryPurchase();
        Node.GetInParents<MetaShopWindow>()?.JumpToCurrencies();
        return Task.FromResult(false);
    }
}
