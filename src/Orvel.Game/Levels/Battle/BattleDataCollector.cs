/*
 * Listens from construction on and adds up hits and boosters in two sets of counts, one for the
 * hero's event and one for the enemies', while gains go into the run data. The player's death and
 * the scenario's finish each send both sets as a pair of events. Sending does not clear the
 * counts, so a later event covers the battle from its start. Dispose ends the broker
 * subscriptions.
 */
namespace Orvel.Game.Levels;

/// <summary>Counts what happens in a level for analytics, and records the run's loot.</summary>
public sealed class BattleDataCollector : IDisposable
{
    private readonly IAnalyticsProvider _analyticsProvider;
    private readonly BattleRunData _battleRunData;
    private readonly Player _p;
    private readonly UiWindowsManager _ui;
    private readonly EnemiesContainer _enemiesContainer;
    private readonly RestorableResourcesModule _restorables;
    private readonly Subscriptions _disposables = new();
    private readonly AnalyticsCounts _heroSide = new();
    private readonly AnalyticsCounts _enemySide = new();

    // Hits are frequent, so each source's key is built only once.
    private readonly Dictionary<string, string> _damageKeys = [];
    /// <summary>
    /// Sums the hits whose Owner is the player. It goes out with the hero's event, although the
    /// same hits are split by source in the enemies'.
    /// </summary>
    private int _totalDamagePlayer;

    public BattleDataCollector(
        IAnalyticsProvider analyticsProvider,
        BattleRunData battleRunData,
        Broker<DamageReceiveEvent> damage,
        Broker<EffectTakenEvent> effectTaken,
        Broker<PlayerDeathEvent> death,
        Player player,
        UiWindowsManager ui,
        EnemiesContainer enemiesContainer,
        Broker<GameResourceCountChanged> resourceChanged,
        RestorableResourcesModule restorables,
        Level level
    )
    {
        level.LevelScenario.OnFinished += OnWin;
        _analyticsProvider = analyticsProvider;
        _battleRunData = battleRunData;
        _p = player;
        _ui = ui;
        _enemiesContainer = enemiesContainer;
        _restorables = restorables;

        // Creating a collector raises the level's number; both sides get it, so the two events of
        // a battle can be matched.
        var battleNumber = ++level.BattleNumber;
        _heroSide.Add("BattleNumber", battleNumber);
        _enemySide.Add("BattleNumber", battleNumber);

        _disposables.Add(damage.Subscribe(Handle));
        _disposables.Add(effectTaken.Subscribe(Handle));
        _disposables.Add(death.Subscribe(Handle));
        _disposables.Add(resourceChanged.Subscribe(Handle));
    }

    public void Handle(DamageReceiveEvent message)
    {
        // The dictionary rejects null keys, so a missing name needs a replacement. A source "Fire"
        // is counted under "FireDamage".
        var source = message.SourceName ?? "";
        if (!_damageKeys.TryGetValue(source, out var key))
            _damageKeys[source] = key = source + "Damage";

        // The cast drops fractions hit by hit, so two hits of 2.9 count as 4, not 5.
        var damage = (int)message.DamageValue;
        if (message.Owner == _p)
        {
            _totalDamagePlayer += damage;
            _enemySide.Add(key, damage);
        }
        else
        {
            _heroSide.Add(key, damage);
        }
    }

    public void Handle(EffectTakenEvent message) => _heroSide.Add("NumberOfBoosters", 1);

    /// <summary>What the hero gains is the run's loot; the energy that comes back with time as he plays is not.</summary>
    public void Handle(GameResourceCountChanged message)
    {
        // Losses are skipped, so spending does not lower the recorded loot. The flag is read when
        // the message arrives, so regeneration must announce its change while the flag is still
        // set.
        if (message.Diff > 0 && !_restorables.IsRegenerating)
            AddResource(message.Resource, message.Diff, message.Grade);
    }

    public void Handle(PlayerDeathEvent message)
    {
        // Each call copies the counts into a new dictionary, so the fields added below stay out of
        // the running counts.
        var hero = Parameters(_heroSide);
        var enemies = Parameters(_enemySide);
        hero["executionTime"] = ((int)_p.LifeTime).ToString();
        hero["currentWeapon"] = _p.CurrentData?.Id ?? "";
        hero["totalDamage"] = _totalDamagePlayer;
        enemies["currentEnemiesPower"] = _enemiesContainer.CurrentEnemiesStrength.ToString();
        hero["levelProgress"] = _ui.Get<HudScreen>()?.Progress ?? "";
        _analyticsProvider.TrackEvent("LevelFailed", hero, AnalyticsNetworkType.All);
        _analyticsProvider.TrackEvent("LevelFailedEnemies", enemies, AnalyticsNetworkType.All);
    }

    /// <summary>
    /// Stackable gains are summed without their grade, 5 and then 3 giving 8, while unstackable
    /// ones are listed singly with it. Direct callers bypass the tests for losses and regeneration.
    /// </summary>
    public void AddResource(GameResourceBase resource, int count, Grade grade)
    {
        // A reward of two weapons, gadgets or chests shows two.
        if (resource.IsUnstackable)
            for (var i = 0; i < count; i++)
                _battleRunData.collectedItems.Add((resource, grade));
        else
            _battleRunData.collectedResources[resource] =
                _battleRunData.collectedResources.GetValueOrDefault(resource) + count;
    }

    public void Dispose() => _disposables.Dispose();

    private void OnWin()
    {
        var hero = Parameters(_heroSide);
        var enemies = Parameters(_enemySide);
        hero["executionTime"] = (int)_p.LifeTime;
        hero["totalDamage"] = _totalDamagePlayer;
        _analyticsProvider.TrackEvent("LevelCompleted", hero, AnalyticsNetworkType.All);
        _analyticsProvider.TrackEvent("LevelCompletedEnemies", enemies, AnalyticsNetworkType.All);
    }

    /// <summary>
    /// The level's label is looked up at the time of sending, not when counting starts.
    /// </summary>
    private Dictionary<string, object> Parameters(AnalyticsCounts side) =>
        side.ToParameters(Level.GetCurrentLevel(_p.World, _battleRunData));
}
