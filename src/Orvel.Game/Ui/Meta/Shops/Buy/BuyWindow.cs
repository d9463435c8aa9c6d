/*
 * Holds what buying windows share: the price lines, whether they can be paid, and the texts of the
 * goods. A subclass calls ShowPrice and ShowGoods when it is shown, and takes the payment in
 * TryBuy. ShowPrice builds the lines and keeps the price, so that a later change in the wallet
 * only needs ShowAffordability to refresh them in place.
 */
namespace Orvel.Game.Ui;

/// <summary>A dialog that sells one thing for resources or for an advert.</summary>
public abstract partial class BuyWindow : Window
{
    /// <summary>
    /// Line i shows element i of _price.Price, so ShowPrice must replace both together.
    /// </summary>
    private readonly List<PriceElementView> _priceLines = [];
    private IPriceData? _price;

    protected GameResourcesModule Wallet { get; private set; } = null!;
    protected AdvertisementManager Ads { get; private set; } = null!;

    [Inject]
    public void InjectIntoBuyWindow(
        GameResourcesModule wallet,
        AdvertisementManager ads,
        Broker<GameResourceCountChanged> countChanged
    )
    {
        (Wallet, Ads) = (wallet, ads);
        // Loot keeps landing in a battle while the window is open: what it shows must follow the wallet.
        countChanged.Subscribe(_ => OnCountChanged()).DisposeWith(this);
    }

    public abstract Task TryBuy();

    protected override void OnEnable() => StartShowClock();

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
        _priceLines.Clear();
        // Only the number of elements matters here: a price in two resources makes two empty
        // lines, which ShowAffordability fills.
        foreach (var _ in price.Price)
        {
            _priceLines.Add(Kit.Price());
            _priceParent.Holding(_priceLines[^1]);
        }
        _price = price;
        ShowAffordability();
    }

    private void OnCountChanged()
    {
        // A hidden window can skip this, as ShowPrice reads the wallet afresh.
        if (Node.ActiveInHierarchy)
            ShowAffordability();
    }

    private void ShowAffordability()
    {
        // A count may change before the first ShowPrice has set a price.
        if (_price is null)
            return;
        for (var i = 0; i < _priceLines.Count; i++)
            _priceLines[i].Setup(_price.Price[i], Wallet.Has(_price.Price[i]));
        // The lines are tested one by one, the button on the price as a whole, so one line can be
        // payable while the button is off.
        _buyBtn.Interactable = Wallet.Has(_price);
    }

    protected void ShowGoods(string title, string buyCaption, string description, Sprite? icon) =>
        (_dialog.Title.Text, _buyBtn.Caption!.Text, _descText.Text, _icon.Sprite) = (
            title,
            buyCaption,
            description,
            icon
        );
}
