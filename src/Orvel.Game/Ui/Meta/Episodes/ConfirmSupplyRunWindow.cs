namespace Orvel.Game.Ui;

/// <summary>The panel that offers a supply-run try for a price or an advert, until one comes back by itself.</summary>
public sealed partial class ConfirmSupplyRunWindow : Window
{
    private IAnalyticsProvider _analytics = null!;
    private SupplyRunsModule _supplyRuns = null!;
    private GameResourcesModule _wallet = null!;
    private AdvertisementManager _ads = null!;

    [Inject]
    public void Inject(
        IAnalyticsProvider analytics,
        SupplyRunsModule supplyRuns,
        GameResourcesModule wallet,
        AdvertisementManager ads
    )
    {
        (_analytics, _supplyRuns, _wallet, _ads) = (analytics, supplyRuns, wallet, ads);
        _priceObj.Setup(supplyRuns.config.priceToBuyOneTry);
    }

    public void TryBuy()
    {
        if (_supplyRuns.TryBuy())
            Hide();
    }

    public async Task TryAds()
    {
        if (!await _ads.ShowAD("supplyRunTry"))
            return;
        _analytics.TrackEvent("adSupplyRunTry", []);
        _supplyRuns.SpendAds();
        // Kept at once: a crash before the next save would take back the try that the advert has paid for.
        _supplyRuns.SaveSoon();
        Hide();
    }

    protected override void OnUpdate()
    {
        var left = _supplyRuns.TimeToFirstTry();
        if (left <= TimeSpan.Zero)
        {
            Hide();
            return;
        }

        _adsBtn.Interactable = _supplyRuns.AdsAvailable;
        _buyBtn.Enabled = _wallet.Has(_supplyRuns.config.priceToBuyOneTry);
        _buyBtn.Face!.Color = _buyBtn.Enabled ? Theme.Go : Theme.Unavailable;
        _descText.Show(left);
    }

    // Put up by the button that asks for a try, which lies on the shade.
    protected override void OnEnable() => StartShowClock();
}
