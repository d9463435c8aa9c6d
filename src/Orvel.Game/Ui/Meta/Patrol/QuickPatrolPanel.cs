/*
 * Fills and serves the quick patrol window from the patrol module, which keeps the quotas and
 * hands out the rewards; the panel holds no count of its own. OpenQuickPatrol reports the window
 * and goes on to SetupQuickPatrol, which shows the node and redraws what depends on the quotas.
 * FreeQuickPatrol and BuyQuickPatrol both end in ClaimQuickPatrol, which saves, redraws and shows
 * the rewards.
 */
namespace Orvel.Game.Ui;

/// <summary>Grants some hours of patrol at once: free, for an advert or for a price, each a few times a day.</summary>
public sealed partial class QuickPatrolPanel : Window
{
    public const string QuickPatrolWindowName = "QuickPatrolWindow";

    private PatrolModule _patrolModule = null!;
    private AnalyticsUIExtensions _analytics = null!;
    private UiWindowsManager _ui = null!;
    private AdvertisementManager _ads = null!;

    [Inject]
    public void Inject(
        PatrolModule patrolModule,
        AnalyticsUIExtensions analytics,
        UiWindowsManager ui,
        AdvertisementManager ads
    ) => (_patrolModule, _analytics, _ui, _ads) = (patrolModule, analytics, ui, ads);

    public void OpenQuickPatrol()
    {
        _analytics.TrackWindowOpened(QuickPatrolWindowName);
        SetupQuickPatrol();
    }

    public void CloseQuickPatrol()
    {
        _analytics.TrackWindowClosed(QuickPatrolWindowName);
        Node.Active = false;
    }

    public void SetupQuickPatrol()
    {
        Node.Active = true;
        _quickRewardsGrid.UpdateContents(_patrolModule.GetQuickRewards());
        _quickPatrolText.Text = "Get " + _patrolModule.GetQuickPatrolTimeText() + " of Patrol Earnings immediately";
        _buyButton.Interactable = _patrolModule.CanBuyQuickPatrol();
        // One button serves the free uses and the adverts, so it stays live while either can be
        // had.
        _freeButton.Interactable = _patrolModule.CanGetQuickPatrolForFree() || _patrolModule.CanGetQuickPatrolForAd();
        _price.Setup(_patrolModule.Config.quickPatrolPrice.Price[0]);
        _remainingForEnergy.Text = Quota(_patrolModule.RemainingQuickPatrolsForEnergy());

        var free = _patrolModule.RemainingFreeQuickPatrols();
        // Free uses go before adverts: at (1, 3) the line reads 1/3 with the free look, and at (0,
        // 3) the same button turns to the adverts' quota and look.
        var isFree = free.left > 0;
        _remainingForAds.Text = Quota(isFree ? free : _patrolModule.RemainingQuickPatrolsForAds());
        (_freeVisuals.Node.Active, _forAdsVisuals.Node.Active) = (isFree, !isFree);
        _freeButton.Face!.Color = isFree ? Theme.Go : Theme.Ad;
    }

    public async Task FreeQuickPatrol()
    {
        // The order matters: || stops at the first success, so an advert is shown only when no
        // free patrol was given, and its reward is asked for only after ShowAD yields true.
        if (
            _patrolModule.TryGetQuickPatrolForFree(out var rewards)
            || (await _ads.ShowAD("QuickPatrol") && _patrolModule.TryGetQuickPatrolForAd(out rewards))
        )
            ClaimQuickPatrol(rewards);
    }

    public void BuyQuickPatrol()
    {
        if (_patrolModule.TryBuyQuickPatrol(out var rewards))
            ClaimQuickPatrol(rewards);
    }

    public void ClaimQuickPatrol(IReadOnlyList<ResourceRewardData> rewards)
    {
        // Kept at once: a crash before the next save would take back a patrol that an advert has paid for.
        _patrolModule.SaveSoon();
        // The claim has changed a quota, so counts and buttons are drawn again.
        SetupQuickPatrol();
        _ui.Show(new RewardsWindow.RewardsWindowParameters(rewards), rewriteIfAlreadyShown: true);
    }

    // Put up by QUICK, which lies on the shade.
    protected override void OnEnable() => StartShowClock();

    private static string Quota((int Left, int Total) uses) => $"{uses.Left}/{uses.Total}";
}
