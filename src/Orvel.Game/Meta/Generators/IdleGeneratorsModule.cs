using Meta.IdleDnaGenerator;

namespace Orvel.Game.Meta;

/// <summary>Counts what the hub's generators produce. Handing the items out is the machine's job.</summary>
public sealed class IdleGeneratorsModule : MetaModuleBase<IdleGeneratorsModuleState>, IDisposable
{
    private readonly Dictionary<string, IdleGeneratorConfig> _generators;
    private readonly LocksResolver _locks;
    private readonly ITimeProvider _time;
    private readonly GameResourcesModule _wallet;
    private readonly Subscriptions _subscriptions = new();

    public IdleGeneratorsModule(
        StatesSerializer serializer,
        IEnumerable<IdleGeneratorConfig> generators,
        Broker<ItemBoughtEvent> itemBought,
        Broker<LevelPassedEvent> levelPassed,
        LocksResolver locks,
        ITimeProvider time,
        GameResourcesModule wallet
    )
        : base(serializer)
    {
        _generators = generators.ToDictionary(generator => generator.Id);
        _locks = locks;
        _time = time;
        _wallet = wallet;

        Check();
        _subscriptions.Add(itemBought.Subscribe(_ => Check()));
        _subscriptions.Add(levelPassed.Subscribe(_ => Check()));
    }

    public bool AnyOpened => State.data.Values.Any(state => state.isUnlocked);

    public void Dispose() => _subscriptions.Dispose();

    public bool Opened(string id) => State.data[id].isUnlocked;

    public int GetLvl(string id) => State.data[id].level;

    public bool IsMaxLvl(string id) => GetLvl(id) >= _generators[id].leveling.Count;

    public IdleGeneratorConfig.Config GetConfig(string id) =>
        GetLvl(id) == 0 ? _generators[id].defaultConfig : Upgrade(id, GetLvl(id) - 1).config;

    public IdleGeneratorConfig.Config GetNextConfig(string id) => Upgrade(id, GetLvl(id)).config;

    public IPriceData? GetUpgradePrice(string id) => IsMaxLvl(id) ? null : Upgrade(id, GetLvl(id)).price;

    public bool TryUpgrade(string id)
    {
        if (GetUpgradePrice(id) is not { } price || !_wallet.TrySpend(price))
            return false;
        State.data[id].level++;
        SaveSoon();
        return true;
    }

    public long CurrentCount(string id) => State.data[id].currentCount;

    public bool HasItems(string id) => CurrentCount(id) > 0;

    /// <summary>Empties the generator; the caller grants what it held.</summary>
    public long TakeItems(string id)
    {
        var count = CurrentCount(id);
        State.data[id].currentCount = 0;
        return count;
    }

    /// <summary>Brings production up to now, including the time that the hub was not loaded.</summary>
    public void Tick(string id)
    {
        if (!State.data.TryGetValue(id, out var state) || !state.isUnlocked)
            return;
        var config = GetConfig(id);
        TimeSpan interval = config.intervalInSeconds;
        if (interval <= TimeSpan.Zero)
            return;

        var now = _time.GetTime();
        // A check that the clock has since gone back past counts from now, rather than from when the clock returns.
        if (state.lastCheckedTime > now)
            state.lastCheckedTime = now;
        if (state.currentCount >= config.generatorCapacity)
        {
            // A full generator does not bank time.
            state.lastCheckedTime = now;
            return;
        }
        while (state.lastCheckedTime + interval <= now && state.currentCount < config.generatorCapacity)
        {
            state.currentCount = Math.Min(config.generatorCapacity, state.currentCount + config.countPerInterval);
            state.lastCheckedTime += interval;
        }
    }

    /// <summary>How full the generator is, counting the fill under way. Near the top it can pass 1.</summary>
    public float NormalizedProgress(string configId)
    {
        var (state, config) = (State.data[configId], GetConfig(configId));
        float capacity = config.generatorCapacity;
        var intervals =
            (float)(_time.GetTime() - state.lastCheckedTime).TotalSeconds / config.intervalInSeconds.Seconds;
        return state.currentCount / capacity + config.countPerInterval / capacity * intervals;
    }

    public TimeSpan GetTimeToEnd(string configId)
    {
        var config = GetConfig(configId);
        var fills = config.countPerInterval == 0 ? 0 : config.generatorCapacity / config.countPerInterval;
        return TimeSpan.FromSeconds((1 - NormalizedProgress(configId)) * fills * config.intervalInSeconds.Seconds);
    }

    private IdleGeneratorConfig.LevelingConfig Upgrade(string id, int index)
    {
        var upgrades = _generators[id].leveling;
        return upgrades[Math.Clamp(index, 0, upgrades.Count - 1)];
    }

    // A locked generator's clock is held at the last check, so production starts from the check that opens it.
    private void Check()
    {
        foreach (var (id, generator) in _generators)
        {
            if (!State.data.TryGetValue(id, out var state))
                State.data[id] = state = new();
            if (state.isUnlocked)
                continue;
            state.lastCheckedTime = _time.GetTime();
            state.isUnlocked = _locks.IsUnlocked(generator.generatorLock);
        }
    }
}
