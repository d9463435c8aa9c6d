using Picks = System.Collections.Generic.List<(Orvel.Game.Data.ResourceRewardData reward, int index)>;

namespace Orvel.Game.Ui;

/// <summary>
/// Opens a chest. Its rewards are drawn and credited when it is shown, in the save that takes the chest out of the queue;
/// the roulette then reveals them one by one.
/// </summary>
public sealed partial class ChestOpeningWindow
    : Window,
        IUiWindow<ChestOpeningWindow, ChestOpeningWindow.ChestOpeningParams>,
        IBackButtonHandler
{
    private const float ResultFadeSeconds = 0.5f;
    private const float ResultButtonsDelay = 0.35f;

    /// <summary>Whether a won weapon is presented on a card.</summary>
    public bool shopWeaponPopup = true;

    private readonly Picks _rolledRewards = [];
    private readonly Picks _bonusRewards = [];
    private readonly List<ResourceRewardData> _rewardsToRoulette = [];
    private readonly HashSet<int> _ignoreIndices = [];
    private Chest _chest = null!;
    private ChestPayout? _payout;
    private CancellationTokenSource _show = new();
    private Sequence? _currentSequence;
    private bool _canSkip;
    private ChestSystemModule _chestSystem = null!;
    private AdvertisementManager _advertisementManager = null!;
    private IAnalyticsProvider _analyticsProvider = null!;
    private UiWindowsManager _ui = null!;
    private AudioPlayer _audio = null!;
    private UnrevealedRewards _unrevealed = null!;

    [Inject]
    public void Inject(
        ChestSystemModule chestSystem,
        AdvertisementManager advertisementManager,
        IAnalyticsProvider analyticsProvider,
        UiWindowsManager ui,
        AudioPlayer audio,
        UnrevealedRewards unrevealed
    )
    {
        (_chestSystem, _advertisementManager) = (chestSystem, advertisementManager);
        (_analyticsProvider, _ui, _audio, _unrevealed) = (analyticsProvider, ui, audio, unrevealed);
    }

    public void SetParameters(ChestOpeningParams parameters) => _chest = parameters.chest;

    public override void OnShow()
    {
        EndShow();
        _show = new CancellationTokenSource();
        _rolledRewards.Clear();
        _bonusRewards.Clear();
        _ignoreIndices.Clear();
        _rewardsGrid.Clear();
        DefaultView();
        ChooseRewards();
        FillRing();
        _chestPanel.ChestSetupAndAnimate(_chest, this);
        _roulette.Setup(_rewardsToRoulette);
        _bonusButton.Interactable = true;

        _payout = new ChestPayout(_chestSystem, _unrevealed);
        _payout.Pay(_rolledRewards);
        // Counted for the quests in the same save as its rewards, so that neither a quit nor a crash loses the count.
        _chestSystem.CountOpened(_chest.Id);
    }

    /// <summary>Taking the rewards is the only way out.</summary>
    public void HandleBackButton() { }

    protected override void OnDisable() => Tweens.Kill(this);

    protected override void OnDestroy() => EndShow();

    /// <summary>The rewards are credited already; a show that is cut short leaves none of them out of sight.</summary>
    private void EndShow()
    {
        _show.Cancel();
        _currentSequence?.Kill();
        (_currentSequence, _canSkip) = (null, false);
        _payout?.End();
        _payout = null;
    }

    private void DefaultView()
    {
        Tweens.Kill(this);
        _openButton.Node.Active = _chestPanel.Node.Active = true;
        _buttonsContainer.Node.Active = _rollButton.Node.Active = _skipButton.Node.Active = false;
        _rewardsGrid.Node.Active = _roulette.Node.Active = _weaponRewardPopup.Node.Active = false;
        _roulette.DefaultView();
    }

    private void RollView()
    {
        _openButton.Node.Active = _rollButton.Node.Active = _buttonsContainer.Node.Active = false;
        _skipButton.Node.Active = _rewardsGrid.Node.Active = true;
    }

    private void ChooseRewards()
    {
        var list = _chest.rewardsList;
        for (var i = 0; i < _chest.rewardCount; i++)
        {
            var picks = _chestSystem.RollRewards(list);
            _rolledRewards.AddRange(picks.SkipLast(list.bonusRewards));
            _bonusRewards.AddRange(picks.TakeLast(list.bonusRewards));
        }
    }

    private void FillRing()
    {
        _rewardsToRoulette.Clear();
        _rewardsToRoulette.AddRange(_rolledRewards.Concat(_bonusRewards).Select(pick => pick.reward));
        var (list, ring) = (_chest.rewardsList, _roulette.ElementsCount);
        var fill = ring - _rewardsToRoulette.Count;
        if (list.Rewards.Count < ring)
            Fail($"Not enough items in chest, must be at least {ring}");
        if (fill < 0)
            Fail($"Overflow of items in chest, must be max - {ring}");

        var candidates = list.excludeRepeat ? [.. list.Rewards.Except(_rewardsToRoulette)] : list.Rewards;
        _rewardsToRoulette.AddRange(candidates.TakeRandom(fill, Random));
        _rewardsToRoulette.Shuffle(Random);

        void Fail(string message)
        {
            Hide();
            throw new InvalidOperationException(message);
        }
    }

    private void StartOpening()
    {
        (_openButton.Node.Active, _skipButton.Node.Active) = (false, true);
        Tweens.Kill(this);
        _currentSequence = Tweens
            .Sequence()
            .AppendCallback(() => _canSkip = true)
            .Append(_chestPanel.Animate(this))
            .Append(_roulette.AnimateShow(this))
            .OnComplete(() => (_rollButton.Node.Active, _skipButton.Node.Active, _canSkip) = (true, false, false))
            .OwnedBy(this);
    }

    private void StartRolling() => Roll(_rolledRewards).Forget(Log);

    private async Task Roll(Picks rewards)
    {
        var (payout, showEnded) = (_payout!, _show.Token);
        RollView();
        _canSkip = true;
        foreach (var index in FindCards(rewards))
        {
            var row = _rewardsToRoulette[index];
            var step = Tweens
                .Sequence()
                .Append(_roulette.AnimateRollAsync(index, _ignoreIndices, this))
                .AppendCallback(() => _rewardsGrid.AddReward(row));
            _ignoreIndices.Add(index);
            var showPopup = shopWeaponPopup && _weaponRewardPopup.ShouldShow(row);
            _currentSequence = showPopup
                ? step.Append(_weaponRewardPopup.Animate(row, () => payout.Reveal(row), this))
                : step.AppendCallback(() => payout.Reveal(row));

            await step.WhenEnded();
            await Wait.NextFrame(showEnded);
            await Wait.While(() => showPopup && _weaponRewardPopup.IsOpen, showEnded);
        }

        _ = _roulette.FadeGlowOfLastCell();
        _canSkip = _skipButton.Node.Active = false;
        await ShowResult(showEnded);
    }

    /// <summary>A card for each pick. A row that was picked twice lies on two cards, and both are won.</summary>
    private List<int> FindCards(Picks picks)
    {
        var targets = new List<int>();
        foreach (var (row, _) in picks)
        {
            var free = Enumerable.Range(0, _rewardsToRoulette.Count).Except(_ignoreIndices).Except(targets);
            targets.AddRange([.. free.Where(index => _rewardsToRoulette[index] == row).Take(1)]);
        }
        return targets;
    }

    private async Task ShowResult(CancellationToken showEnded)
    {
        // The buttons wait a moment, so that a finger that is still skipping does not press them.
        _bonusButton.Enabled = _takeButton.Enabled = false;
        _buttonsContainer.Node.Active = true;
        foreach (var graphic in _chestPanel.Pictures)
            FadeAndScale(graphic, alpha: 0, scale: 0.5f);

        var graphics = _buttonsContainer.Node.GetAllInChildren<Graphic>();
        foreach (var graphic in graphics)
            (graphic.Node.LocalScale, graphic.Alpha) = (new Vector3(0.5f), 0.5f);
        await Wait.Seconds(ResultButtonsDelay, showEnded);
        foreach (var graphic in graphics)
            FadeAndScale(graphic, alpha: 1, scale: 1);
        await Wait.Seconds(ResultFadeSeconds, showEnded);
        _bonusButton.Enabled = _takeButton.Enabled = true;
    }

    private void FadeAndScale(Graphic graphic, float alpha, float scale)
    {
        graphic.TweenAlpha(alpha, ResultFadeSeconds).OwnedBy(this);
        graphic.Node.TweenScale(scale, ResultFadeSeconds).OwnedBy(this);
    }

    private async Task BonusRoll()
    {
        var (payout, bonus) = (_payout!, _bonusRewards.ToList());
        if (!await _advertisementManager.ShowAD("getChestBonus"))
            return;

        _analyticsProvider.TrackEvent("adChestBonusReward", []);
        payout.Pay(bonus);
        // This chest's show may have ended while the advert played.
        if (payout != _payout)
            return;

        _bonusButton.Interactable = false;
        Roll(bonus).Forget(Log);
        _rolledRewards.AddRange(bonus);
    }

    private void TakeRewards()
    {
        _payout?.End();
        _payout = null;
        _chestSystem.ReportOpened(_chest.Id, _rolledRewards.Select(pick => pick.reward));
        _audio.Play("Claim");
        // Destruction waits for the frame's end, and a second tap could come before that.
        Hide();
        _ui.Destroy(this);
        // Nor may a second tap that comes later buy or open another chest where this window was.
        _ui.Show<ModalBlockerWindow>().HideAfterDoubleTap();
    }

    private void Skip()
    {
        if (_currentSequence is null || !_canSkip)
            return;
        if (shopWeaponPopup && _weaponRewardPopup is { IsOpen: true, CloseSequence: null })
            _weaponRewardPopup.CloseAnimation(this);
        _currentSequence.Complete(withCallbacks: true);
        _currentSequence = null;
    }

    /// <summary>The chest to open. It has left the wallet and the queue by now, or is about to.</summary>
    public sealed record ChestOpeningParams(Chest chest) : IUiWindowParams<ChestOpeningWindow, ChestOpeningParams>;
}
