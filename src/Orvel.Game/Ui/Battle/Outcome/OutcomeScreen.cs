namespace Orvel.Game.Ui;

/// <summary>What the win and lose screens share: the run's loot, and the advert that doubles its soft currency.</summary>
public abstract partial class OutcomeScreen : Window
{
    private const string bonusBtnAudioClip = "WinBonus";

    protected Graphic modalBlocker = null!;
    protected Button bonusBtn = null!;
    protected RewardsContainer rewardsContainer = null!;

    protected SceneLoader _sceneLoader = null!;
    protected IAnalyticsProvider _analyticsProvider = null!;
    protected AudioPlayer _audioPlayer = null!;
    protected BattleRunData _battleRunData = null!;
    protected AdvertisementManager _advertisementManager = null!;
    protected GameResourcesModule _gameResourcesModule = null!;
    protected LocksResolver _locksResolver = null!;
    protected Level _level = null!;

    private GlobalCurrencySettings _globalCurrencySettings = null!;
    private AdvertisementsLockConfig _adLockConfig = null!;

    // Pick-ups called in by the exit may land behind the win screen; the loot shown follows them.
    private bool _isLootShown;
    private bool _hasNewLoot;
    private bool _isCreditingBonus;

    protected GameResourceBase SoftCurrency => _globalCurrencySettings.softCurrency;

    [Inject]
    public void InjectShared(
        SceneLoader sceneLoader,
        IAnalyticsProvider analyticsProvider,
        AudioPlayer audioPlayer,
        BattleRunData battleRunData,
        AdvertisementManager advertisementManager,
        GameResourcesModule gameResourcesModule,
        GlobalCurrencySettings globalCurrencySettings,
        AdvertisementsLockConfig adLockConfig,
        LocksResolver locksResolver,
        Level level,
        Broker<GameResourceCountChanged> countChanged
    )
    {
        _sceneLoader = sceneLoader;
        _analyticsProvider = analyticsProvider;
        _audioPlayer = audioPlayer;
        _battleRunData = battleRunData;
        _advertisementManager = advertisementManager;
        _gameResourcesModule = gameResourcesModule;
        _globalCurrencySettings = globalCurrencySettings;
        _adLockConfig = adLockConfig;
        _locksResolver = locksResolver;
        _level = level;
        countChanged.Subscribe(OnCountChanged).DisposeWith(this);
    }

    public abstract Task GetBonus();

    protected override void OnCreate() =>
        bonusBtn.Clicked += UnlessJustShown(() =>
        {
            _audioPlayer.Play(bonusBtnAudioClip);
            GetBonus().Forget(Log);
        });

    protected void ShowLoot()
    {
        (_isLootShown, _hasNewLoot) = (true, false);
        // The level was saved as it ended, but loot called in by the exit lands after that: what the screen shows as
        // the player's must outlast a crash while it is shown.
        _gameResourcesModule.SaveSoon();
        rewardsContainer.SetupItems(_battleRunData.collectedItems, false);
        rewardsContainer.SetupResources(
            [.. _battleRunData.collectedResources.Select(loot => (loot.Key, loot.Value))],
            false
        );
    }

    protected override void OnUpdate()
    {
        if (_isLootShown && _hasNewLoot)
            ShowLoot();
    }

    protected void OfferBonus() =>
        bonusBtn.Node.Active =
            _locksResolver.IsUnlocked(_adLockConfig.levelEndBonusBtnLock)
            && _battleRunData.collectedResources.ContainsKey(SoftCurrency);

    /// <summary>Shows the advert and credits the bonus. Returns its amount, or null when the advert earned nothing.</summary>
    protected async Task<int?> WatchForBonus(string placement, string eventName)
    {
        if (!await _advertisementManager.ShowAD(placement))
            return null;

        _analyticsProvider.TrackEvent(eventName, new() { ["level"] = World.Scenes.ActiveName });
        modalBlocker.Enabled = true;
        bonusBtn.Node.Active = false;
        var bonus = _battleRunData.collectedResources[SoftCurrency];
        // The cell counts up to the bonus; showing the loot again would cut that short.
        _isCreditingBonus = true;
        _gameResourcesModule.Add(SoftCurrency, bonus);
        _isCreditingBonus = false;
        // The level was saved before the advert: left to the next save, the bonus would be lost to a crash before it.
        _gameResourcesModule.SaveSoon();
        rewardsContainer.AnimateBonus(SoftCurrency, bonus);
        modalBlocker.Enabled = false;
        bonusBtn.Interactable = false;
        return bonus;
    }

    private void OnCountChanged(GameResourceCountChanged change) =>
        _hasNewLoot |= change.Diff > 0 && !_isCreditingBonus;
}
