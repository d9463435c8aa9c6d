/*
 * Runs an offer card whose price is an advert, or a key while the player holds one. OnUpdate
 * switches the button between the two faces each frame, and TryPurchase makes the same choice when
 * it is pressed. BuildLayout extends the base card with the advert caption and the daily counter.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

/// <summary>An offer paid by watching an advert, perhaps only a few times a day.</summary>
public sealed class ByAdShopElement : OfferCard<ByAdShopData>
{
    private const float ReadinessCheckSeconds = 5;

    private AdvertisementManager _advertisementManager = null!;
    private UiRect _adView = null!;
    private Image _dailyLimit = null!;
    private Label _adRemainCounter = null!;
    /// <summary>
    /// Starts at -1 so that the first real count, even 0, differs from it and gets written.
    /// </summary>
    private int _shownRemaining = -1;
    private float _timer;

    protected override PriceData.PriceElement? AlternativePrice => Data.alternativePrice;

    [Inject]
    public void Inject(AdvertisementManager advertisementManager) => _advertisementManager = advertisementManager;

    protected override void OnUpdate()
    {
        var (button, holdsKey) = (PurchaseBtn!, HoldsKey);
        _adView.Node.Active = !holdsKey;
        _dailyLimit.Node.Active = !holdsKey && Data.maxCountPerDay > 0;
        button.Face!.Color = holdsKey ? Theme.Go : Theme.Ad;
        if (holdsKey)
        {
            ShowPrice(AlternativePrice!);
            button.Interactable = true;
            return;
        }

        // Hiding the price also makes ShowPrice repaint it when a key turns up again, as its
        // shortcut requires an active view.
        PriceView.Node.Active = false;
        // The advert service is asked about readiness once in roughly five seconds, not every
        // frame; the timer stands still while a key is held.
        if (_timer <= 0)
            (button.Interactable, _timer) = (_advertisementManager.IsReady(), ReadinessCheckSeconds);
        _timer -= Time.Delta;
        if (Data.maxCountPerDay <= 0)
            return;

        var remaining = ShopModule.AdRemainedCount(Data);
        button.Interactable = remaining > 0;
        if (remaining != _shownRemaining)
            (_shownRemaining, _adRemainCounter.Text) = (remaining, remaining.ToString());
    }

    /// <summary>
    /// A held key skips the advert. Without one, an advert that returns false ends the purchase
    /// before Process is called.
    /// </summary>
    protected override async Task<bool> TryPurchase() =>
        (HoldsKey || await _advertisementManager.ShowAD(Data.Name)) && ShopModule.Process(Data);

    protected override Component BuildLayout()
    {
        var card = base.BuildLayout();
        // The base layout must run first, because it creates the button and the showcase that are
        // filled here.
        PurchaseBtn!.Carrying(_adView = Row(Icon("ArrowRight", 48), Label("FREE")).Gap(Theme.SmallGap));
        Showcase.Holding(
            _dailyLimit = Well(_adRemainCounter = Label(Theme.Strong), Label("today", Theme.Note))
                .Gap(0)
                .Padded(14, 8)
                .At(Anchor.TopRight)
                .Floating()
        );
        return card;
    }
}
