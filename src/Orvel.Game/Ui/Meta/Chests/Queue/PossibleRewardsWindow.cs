/*
 * Shows what a queued chest may hold and lets the player pay to open it now or watch an advert to
 * shorten the wait. SetParameters must come before OnShow, as OnShow and OnUpdate work on the
 * chest it stores. OnUpdate follows the falling price and the remaining time while the window is
 * up. A payment leads on to the chest opening window, and an advert shows this window again with
 * the chest's new data.
 */
namespace Orvel.Game.Ui;

/// <summary>What a queued chest may hold, and the two ways to open it sooner.</summary>
public sealed partial class PossibleRewardsWindow
    : Window,
        IUiWindow<PossibleRewardsWindow, PossibleRewardsWindow.RewardsWindowParams>
{
    /// <summary>
    /// Rarity 0 gets no effects, 1 gets the rays, and 2 or more gets the rays and the star
    /// particles.
    /// </summary>
    private const int ChestRarityToShowRays = 1;
    private const int ChestRarityToShowParticles = 2;

    private ChestOpeningData _data = null!;
    private List<IRewardCellData> _rewards = [];
    /// <summary>
    /// The price on the button is also the one handed to TryUnlockChest, so each change of it goes
    /// through SetOpenButtonPrice as well.
    /// </summary>
    private IPriceElement _price = null!;
    private ChestSystemModule _chestSystem = null!;
    private UiWindowsManager _ui = null!;
    private AdvertisementManager _adManager = null!;
    private IAnalyticsProvider _analyticsProvider = null!;

    /// <summary>The chest's rows, last first; joined, each resource comes once, with the range of its counts.</summary>
    public static List<IRewardCellData> GetAllRewards(Chest chest, bool joinSameResources)
    {
        // Groups keep the order in which their resource first appears and are then reversed: rows
        // A, B, A give B, A when joined, and A, B, A when not.
        var rows = chest.rewardsList.Rewards;
        return joinSameResources
            ? [.. rows.GroupBy(row => row.resource.Id).Select(Join).Reverse()]
            : [.. rows.Reverse()];

        static RangedRewardData Join(IEnumerable<ResourceRewardData> same)
        {
            // A single count needs no range and is passed as (0, 0): counts 5 and 10 give (5, 10),
            // while 5 and 5 give (0, 0). GroupBy makes no empty groups, so Min, Max and First have
            // a row to work on.
            var (min, max) = (same.Min(row => row.resCount), same.Max(row => row.resCount));
            return new RangedRewardData(same.First(), min == max ? (0, 0) : (min, max));
        }
    }

    [Inject]
    public void Inject(
        ChestSystemModule chestSystem,
        UiWindowsManager ui,
        AdvertisementManager adManager,
        IAnalyticsProvider analyticsProvider
    ) => (_chestSystem, _ui, _adManager, _analyticsProvider) = (chestSystem, ui, adManager, analyticsProvider);

    public void SetParameters(RewardsWindowParams parameters) =>
        (_data, _rewards) = (parameters.data, GetAllRewards(parameters.data.chest, joinSameResources: true));

    public override void OnShow()
    {
        // The window opens over the queue, with its two buttons where cards were: the second half of a double tap on a
        // card must neither pay for the chest nor start an advert.
        StartShowClock();
        var chest = _data.chest;
        SetOpenButtonPrice(_price = GetCeilPrice());
        _chestName.Text = chest.Title;
        _rewardsAmount.Text = $"AMOUNT OF ROLLS: {chest.rewardsList.DropsCount}";
        _chestIcon.Sprite = chest.Icon;
        _rays.Node.Active = chest.rarity >= ChestRarityToShowRays;
        _rays.Color = _chestHeader.Color = chest.notificationTextColor;
        _starParticles.Node.Active = chest.rarity >= ChestRarityToShowParticles;
        _speedUpButton.Interactable = CanSpeedUp(_data);
        // Invariant formatting keeps the number free of the player's culture: a setting of 30
        // gives "-30 min".
        _speedUpText.Text = _chestSystem.AdWillFullyUnlock(_data)
            ? "Free"
            : FormattableString.Invariant($"-{_chestSystem.Config.minutesPerAdWatch} min");
        _carousel.Setup(_rewards);
    }

    public void Close() => Hide();

    protected override void OnUpdate()
    {
        // The price view is set up again only when the count has changed, not on each update.
        if (_price.Count != _chestSystem.GetCeilCount(_data))
            SetOpenButtonPrice(_price = GetCeilPrice());
        // Asked on each update, since both the price and the player's resources can change while
        // the window is up.
        _openButton.Interactable = IsEnoughResources(_price);
        // The chest may run out while the window is up: an advert would then cut nothing.
        _speedUpButton.Interactable = CanSpeedUp(_data);
    }

    /// <summary>
    /// An advert needs both: none watched yet for this chest, and some wait left to cut.
    /// </summary>
    private bool CanSpeedUp(ChestOpeningData data) => !data.isAdWatched && _chestSystem.TimeLeft(data) > TimeSpan.Zero;

    private IPriceElement GetCeilPrice() => _chestSystem.GetCeilPrice(_data);

    private bool IsEnoughResources(IPriceElement price) => _chestSystem.IsEnoughResourcesToUnlock(price);

    private void SetOpenButtonPrice(IPriceElement price) => _priceView.Setup(price);

    private void OpenChest()
    {
        // The just-shown check comes first, so an early tap never reaches the payment. If the
        // unlock is refused, the window stays up and nothing is tracked.
        if (IsJustShown || !_chestSystem.TryUnlockChest(_data, _price))
            return;
        _analyticsProvider.TrackEvent(
            "hardCurrencySpeedUpChestOpening",
            new() { ["chestName"] = _data.chest.Id, ["price"] = (int)_price.Count }
        );
        _ui.Get<ChestsWindow>()?.UpdateContents(jumpToTop: true);
        _ui.Show(new ChestOpeningWindow.ChestOpeningParams(_data.chest), rewriteIfAlreadyShown: true);
        Hide();
    }

    private async Task SpeedUp()
    {
        // Keeps the chest the advert was started for, as SetParameters may replace _data during
        // the wait.
        var data = _data;
        // The checks stop at the first that fails, so the advert starts only if it can help. One
        // that returns false leaves the chest as it was.
        if (IsJustShown || !CanSpeedUp(data) || !await _adManager.ShowAD("chestOpeningSpeedUp"))
            return;
        _chestSystem.SpeedUpChestOpening(data.Timer, out var newData);
        _ui.Get<ChestsWindow>()?.UpdateContents(jumpToTop: false);
        _analyticsProvider.TrackEvent("adSpeedUpChestOpening", new() { ["chestName"] = data.chest.Id });
        // The window may have been destroyed while the advert ran, and without new data there is
        // nothing to show.
        if (newData is not null && !IsDestroyed)
            _ui.Show(new RewardsWindowParams(newData), rewriteIfAlreadyShown: true);
    }

    /// <summary>The queued chest to show.</summary>
    public sealed record RewardsWindowParams(ChestOpeningData data)
        : IUiWindowParams<PossibleRewardsWindow, RewardsWindowParams>;
}
