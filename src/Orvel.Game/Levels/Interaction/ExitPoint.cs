namespace Orvel.Game.Levels;

/// <summary>The way out of a level: it opens when the scenario finishes and moves the run on.</summary>
public sealed class ExitPoint : ProgressInteractionPointBase, IDisposable
{
    /// <summary>Seconds of play at most that the way out waits for the loot it has called in.</summary>
    private const float LootWait = 4f;

    [Authored]
    private SpriteRenderer _viewPoint = null!;

    [Authored]
    private DecorationOpener? _decorationOpener;

    [Authored]
    private Ease _viewPointSizeUpEase;

    [Authored]
    private float _viewPointSizeUpValue;

    [Within(0, 5)]
    [Authored]
    private float _viewPointSizeUpTime;

    [Within(0, 10)]
    [Authored]
    private float _viewPointSizeDownTime;

    [Within(0, 100)]
    [Authored]
    private float forceCollectResourceDistance = 5f;

    [Within(0, 10)]
    [Authored]
    private float delayBetweenForceCollectCalls = 1f;

    private readonly Subscriptions _subscriptions = new();
    private readonly AnalyticsCounts _analyticsData = new();
    private BattleRunData _battleRunData = null!;
    private SceneLoader _sceneLoader = null!;
    private Broker<ForceCollectResourceEvent> _forceCollectPublisher = null!;
    private IAnalyticsProvider _analyticsProvider = null!;
    private ILevelScenario _scenario = null!;
    private BuffOfferQueue _buffOffers = null!;
    private double _nextForceCollectTime;
    private float _timeActive;
    private float _totalHeal;

    public bool IsOpen { get; private set; }
    public override bool IsExit => true;

    // A hero who died on the exit would otherwise reach the next level without any health.
    protected override bool CanHold => Player.IsAlive;

    [Inject]
    public void Inject(
        BattleRunData battleRunData,
        SceneLoader sceneLoader,
        Broker<WeaponTakenEvent> weaponTaken,
        Broker<EffectTakenEvent> effectTaken,
        Broker<ForceCollectResourceEvent> forceCollectPublisher,
        IAnalyticsProvider analyticsProvider,
        Level level,
        BuffOfferQueue buffOffers
    )
    {
        _battleRunData = battleRunData;
        _buffOffers = buffOffers;
        _sceneLoader = sceneLoader;
        _forceCollectPublisher = forceCollectPublisher;
        _analyticsProvider = analyticsProvider;
        _subscriptions.Add(weaponTaken.Subscribe(_ => CountBooster()));
        _subscriptions.Add(effectTaken.Subscribe(_ => CountBooster()));
        _scenario = level.LevelScenario;
    }

    public void ActivateExitPoint()
    {
        IsOpen = true;
        MarkerPulse.Start(
            _viewPoint.Node,
            _viewPointSizeUpValue,
            _viewPointSizeUpTime,
            _viewPointSizeUpEase,
            _viewPointSizeDownTime
        );
        _decorationOpener?.Open();
    }

    public void Deactivate() => IsOpen = false;

    public void DoExitAction()
    {
        Dispose();
        Deactivate();

        var parameters = _analyticsData.ToParameters(Level.GetCurrentLevel(World, _battleRunData));
        parameters["HeroCurrentHp"] = Player.Health.Value;
        parameters["TravelTime"] = (int)_timeActive;
        parameters["TotalHeal"] = (int)_totalHeal;
        _analyticsProvider.TrackEvent("ExitLevel", parameters, AnalyticsNetworkType.All);

        var next = Level.GetCurrentLevelIndex(World, _battleRunData) + 1;
        if (_battleRunData.levelsOrderConfig is not { } episode)
            _sceneLoader.LoadMetaOrTutor();
        else if (next < episode.levels.Count)
            _sceneLoader.LoadScene(episode.levels[next].sceneName);
        else
            Ui.Show<WinScreen>();
    }

    public void Dispose() => _subscriptions.Dispose();

    protected override void Activate()
    {
        // Closed at once, so that a hero who steps off and back on while it waits cannot set it off again.
        Deactivate();
        LeaveWithTheLoot().Forget(Log);
    }

    protected override void OnCreate()
    {
        _viewPoint.Node.Active = false;
        if (_scenario.IsFinished)
            ActivateExitPoint();
        else
            _scenario.OnFinished += ActivateExitPoint;
    }

    protected override void OnStart() =>
        Player.Health.OnValueChanged += (_, _, amount) => _totalHeal += MathF.Max(0f, amount);

    protected override void OnUpdate()
    {
        if (!IsOpen)
            return;
        base.OnUpdate();
        _timeActive += Time.UnscaledDelta;
        if (Distance < forceCollectResourceDistance && Time.Now >= _nextForceCollectTime)
            CallInLoot();
    }

    protected override void OnDestroy() => Dispose();

    /// <summary>
    /// Leaves once the loot called in from afar has reached the hero: the next scene would take it, paid for nothing,
    /// from a player who saw it fly to him. A level-up that it brings is chosen first: the choice pauses the game, and
    /// the offers of several wait their turns, one frame apart, in which the game runs.
    /// The calls go on while it waits, so that what fell since the last one, as coins that rain on the hero, comes too.
    /// </summary>
    private async Task LeaveWithTheLoot()
    {
        var deadline = Time.Now + LootWait;
        CallInLoot();
        while (!Player.IsAlive || Time.Scale == 0 || _buffOffers.IsBusy || (Time.Now < deadline && IsLootOnItsWay()))
        {
            await Wait.NextFrame(DestroyToken);
            if (Player.IsAlive && Time.Now < deadline && Time.Now >= _nextForceCollectTime)
                CallInLoot();
        }
        DoExitAction();
    }

    private void CallInLoot()
    {
        _forceCollectPublisher.Publish(new ForceCollectResourceEvent());
        _nextForceCollectTime = Time.Now + delayBetweenForceCollectCalls;
    }

    private bool IsLootOnItsWay() => World.FindAll<GameResourceObject>().Exists(loot => loot.IsCalledIn);

    private void CountBooster() => _analyticsData.Add("numberOfBoosters", 1);
}
