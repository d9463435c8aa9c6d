/*
 * Offers to refill a resource for an advert or for a price, each with a limited number of uses.
 * SetParameters must store the resource before OnShow reads its settings. Buy and Ad refill
 * through the restorables module and end in Close, as does a dismissal, so each of these ways out
 * reports its result.
 */
namespace Orvel.Game.Ui;

/// <summary>Refills energy for an advert or for a price.</summary>
public sealed partial class BuyRestorableResourceWindow
    : Window,
        IUiWindow<BuyRestorableResourceWindow, BuyRestorableResourceWindow.ShowData>
{
    private RestorableResourcesModule _restorables = null!;
    private GameResourcesModule _wallet = null!;
    private AdvertisementManager _advertisementManager = null!;
    private AnalyticsUIExtensions _analytics = null!;
    private RestorableGameResource _resource = null!;

    [Inject]
    public void Inject(
        RestorableResourcesModule restorables,
        GameResourcesModule wallet,
        AdvertisementManager advertisementManager,
        AnalyticsUIExtensions analytics
    ) =>
        (_restorables, _wallet, _advertisementManager, _analytics) = (
            restorables,
            wallet,
            advertisementManager,
            analytics
        );

    public void SetParameters(ShowData parameters) => _resource = parameters.resource;

    public override void OnShow()
    {
        StartShowClock();
        var (ad, paid) = (_resource.adSettings, _resource.priceSettings);
        // Counted on show only. A successful purchase or advert closes the window, so the numbers
        // are taken afresh the next time it opens.
        var (adsLeft, buysLeft) = (
            _restorables.GetAdRecoveryPoints(_resource),
            _restorables.GetBuyRecoveryPoints(_resource)
        );
        var isAffordable = _wallet.Has(paid.price);

        _dialog.Title.Text = "Purchase " + _resource.resourceName;
        _price.Setup(paid.price, isAffordable);
        _adOption.Show(ad.icon, _resource.Icon, ad.countPerAd, adsLeft, ad.maxAdCount);
        _buyOption.Show(paid.icon, _resource.Icon, paid.countPerBuy, buysLeft, paid.maxBuyCount);
        _adBtn.Interactable = adsLeft > 0;
        // Needs a use left as well as the price: with 2 buys left but too little to pay, the
        // option still reads 2 while the button is off.
        _buyBtn.Interactable = buysLeft > 0 && isAffordable;
        _analytics.TrackWindowOpened(nameof(BuyRestorableResourceWindow));
    }

    public void Buy()
    {
        // A refused purchase leaves the window open and reports nothing.
        if (_restorables.AddByPrice(_resource))
            Close("hardCurrencyPurchase");
    }

    public async Task Ad()
    {
        // An advert that returns false gives no refill, and the window stays open for another
        // choice.
        if (!await _advertisementManager.ShowAD("Buy" + _resource.resourceName))
            return;
        _restorables.AddByAd(_resource);
        // Kept at once: a crash before the next save would take back what the advert has paid for.
        _restorables.SaveSoon();
        Close("adDone");
    }

    /// <summary>
    /// The result names the way out: "hardCurrencyPurchase", "adDone" or "windowClosed". Buy and Ad
    /// refill before they call this, so the balance sent already includes the refill.
    /// </summary>
    public void Close(string result)
    {
        _analytics.TrackEvent(
            "buyRefundableResourcesResult",
            new() { ["Result"] = result, ["FuelBalance"] = _wallet.Count(_resource) }
        );
        _analytics.TrackWindowClosed(nameof(BuyRestorableResourceWindow));
        Hide();
    }

    private void Dismiss() => Close("windowClosed");

    public sealed record ShowData(RestorableGameResource resource)
        : IUiWindowParams<BuyRestorableResourceWindow, ShowData>;
}
