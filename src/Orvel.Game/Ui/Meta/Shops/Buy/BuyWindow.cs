namespace Orvel.Game.Ui;

/// <summary>A dialog that sells one thing for resources or for an advert.</summary>
public abstract partial class BuyWindow : Window
{
    protected GameResourcesModule Wallet { get; private set; } = null!;
    protected AdvertisementManager Ads { get; private set; } = null!;

    [Inject]
    public void InjectIntoBuyWindow(GameResourcesModule wallet, AdvertisementManager ads) =>
        (Wallet, Ads) = (wallet, ads);

    public abstract Task TryBuy();

    /// <summary>Nothing is sold here for free.</summary>
    protected static bool IsPaidByAd(PriceType priceType) =>
        priceType switch
        {
            PriceType.Ad => true,
            PriceType.Resources => false,
            _ => throw new ArgumentOutOfRangeException(nameof(priceType)),
        };

    protected void ShowPrice(PriceType priceType, IPriceData price)
    {
        _buyBtn.Node.Active = _adBtn.Node.Active = false;
        (IsPaidByAd(priceType) ? _adBtn : _buyBtn).Node.Active = true;
        _priceParent.Node.DestroyAllChild();
        foreach (var line in price.Price)
            _priceParent.Holding(Kit.Price().Setup(line, Wallet.Has(line)));
        _buyBtn.Interactable = Wallet.Has(price);
    }

    protected void ShowGoods(string title, string buyCaption, string description, Sprite? icon) =>
        (_dialog.Title.Text, _buyBtn.Caption!.Text, _descText.Text, _icon.Sprite) = (
            title,
            buyCaption,
            description,
            icon
        );
}
