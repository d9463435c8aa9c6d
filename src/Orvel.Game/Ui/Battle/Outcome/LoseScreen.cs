namespace Orvel.Game.Ui;

/// <summary>Offers a revive under a countdown, then sums up the lost run. The game is paused while it shows.</summary>
public sealed partial class LoseScreen : OutcomeScreen, IUiWindow<LoseScreen>
{
    private const string onShowAudioClip = "Lose";
    private const string reviveBtnAudioClip = "Revive";
    private const string notReviveBtnAudioClip = "Decline";
    private const string tryAgainBtnAudioClip = "Claim";

    private Image reviveBtnCurrency = null!;
    private Graphic lineSeparator = null!;
    private Label reviveBtnText = null!;
    private Label noRewardsText = null!;
    private Label stageNameText = null!;
    private Button reviveBtn = null!;
    private Button reviveBtnAds = null!;
    private Button notReviveBtn = null!;
    private Button tryAgainBtn = null!;
    private LevelProgressBar progressBar = null!;
    private UiRect firstStateParent = null!;
    private UiRect secondStateParent = null!;

    private PauseManager _p = null!;
    private Player _player = null!;
    private ReviveConfig _reviveConfig = null!;
    private UiWindowsManager _ui = null!;
    private bool _breakCountDown;

    private float LevelFill => _level.LevelScenario.ProgressData.Progress;

    [Inject]
    public void Inject(PauseManager pause, Player player, ReviveConfig reviveConfig, UiWindowsManager ui) =>
        (_p, _player, _reviveConfig, _ui) = (pause, player, reviveConfig, ui);

    public override void OnShow()
    {
        // The offer comes up over the fight, with GIVE UP where the stick rests and the revives where the hero was
        // steered: a tap meant for the fight must neither give up nor spend on a revive before the offer has been seen.
        StartShowClock();
        _p.Pause(true);
        modalBlocker.Enabled = false;
        firstStateParent.Node.Active = true;
        secondStateParent.Node.Active = false;
        _audioPlayer.Play(onShowAudioClip);

        var cost = _reviveConfig.reviveCost;
        reviveBtn.Interactable = _gameResourcesModule.Has(cost);
        reviveBtn.Face!.Color = reviveBtn.Interactable ? reviveBtnEnoughMoneyColor : reviveBtnNotEnoughMoneyColor;
        if (
            _battleRunData.revivesCount < _reviveConfig.maxRevivesPerSession
            && _locksResolver.IsUnlocked(_reviveConfig.showLock)
        )
        {
            reviveBtnCurrency.Sprite = cost.Res.Icon;
            reviveBtnText.Text = cost.Count.ToString();
            StartReviveCountDown().Forget(Log);
        }
        else
        {
            SwitchToSecondState();
        }
    }

    public async Task StartReviveCountDown()
    {
        for (var elapsed = 0f; !_breakCountDown; )
        {
            var used = elapsed / _reviveConfig.timeShowBtnSec;
            ShowTimeLeft(1 - used);
            elapsed += Time.UnscaledDelta;
            if (used >= 1)
                SwitchToSecondState();
            else
                await Wait.NextFrame(DestroyToken);
        }
    }

    public void Revive()
    {
        if (!_gameResourcesModule.TrySpend(_reviveConfig.reviveCost))
            return;
        // The death saved before the price was paid: left to the next save, a crash in the fight after it would hand
        // the price back for a revive already used.
        _gameResourcesModule.SaveSoon();

        ReportRevive("hard");
        ReviveDone();
    }

    public async Task ReviveAds()
    {
        _breakCountDown = true;
        ShowTimeLeft(1);
        if (!await _advertisementManager.ShowAD("revive"))
            return;

        ReportRevive("ad");
        ReviveDone();
    }

    public void ReviveDone()
    {
        // The screen lasts to the end of the frame, in which neither a second tap nor the countdown may act.
        _breakCountDown = true;
        modalBlocker.Enabled = true;

        _player.Revive(_reviveConfig.invulnerabilityTimeAfterRevive, _reviveConfig.hpPercentAfterRevive, false);
        _ui.Show<HudScreen>();
        if (_ui.Get<BossHealth>() is not null)
            _ui.Show<BossHealth>();
        Node.Destroy();
    }

    public void SwitchToSecondState()
    {
        // The summary's buttons come up where the revive buttons were: a tap meant for a revive as the countdown
        // ends, or just after giving up, must not leave the battle before the summary has been seen.
        StartShowClock();
        _breakCountDown = true;
        _player.DeathNotRevive();
        firstStateParent.Node.Active = false;
        secondStateParent.Node.Active = true;
        var (index, count) = _battleRunData.CurrLevelData();
        progressBar.Setup(index, count, Scalar.Clamp01(LevelFill));
        ShowRewards();
    }

    public void ShowRewards()
    {
        modalBlocker.Enabled = true;
        stageNameText.Text = $"{_battleRunData.CurrLevelData().Index + 1}. {_level.Data.LevelName}";
        var hasLoot = _battleRunData.collectedResources.Count > 0 || _battleRunData.collectedItems.Count > 0;
        noRewardsText.Node.Active = !hasLoot;
        lineSeparator.Node.Active = hasLoot;
        if (hasLoot)
            ShowLoot();
        modalBlocker.Enabled = false;
        OfferBonus();
    }

    public override Task GetBonus() => WatchForBonus("loseBonus", "adLoseWindow");

    protected override void OnCreate()
    {
        base.OnCreate();
        OnTap(reviveBtn, reviveBtnAudioClip, Revive);
        reviveBtnAds.Clicked += UnlessJustShown(() => ReviveAds().Forget(Log));
        OnTap(notReviveBtn, notReviveBtnAudioClip, SwitchToSecondState);
        OnTap(tryAgainBtn, tryAgainBtnAudioClip, _sceneLoader.LoadMetaOrTutor);

        void OnTap(Button button, AssetName<AudioClip> sound, Action action) =>
            button.Clicked += UnlessJustShown(() =>
            {
                _audioPlayer.Play(sound);
                action();
            });
    }

    protected override void OnEnable() => _p.Pause(true);

    protected override void OnDisable() => _p.Pause(false);

    private void ShowTimeLeft(float share)
    {
        reviveBtn.Face!.FillAmount = reviveBtn.Interactable ? share : 1;
        reviveBtnAds.Face!.FillAmount = share;
    }

    private void ReportRevive(string paymentMethod) =>
        _analyticsProvider.TrackEvent(
            "revive",
            new()
            {
                ["battleNumber"] = _level.BattleNumber,
                ["level"] = Level.GetCurrentLevel(World, _battleRunData),
                ["survivalTime"] = (int)Time.SinceSceneLoad,
                ["paymentMethod"] = paymentMethod,
                ["levelProgress"] = (int)LevelFill,
            }
        );
}
