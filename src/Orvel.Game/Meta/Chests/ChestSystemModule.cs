using Meta.ChestSystem;
using ChestTimer = (string id, System.DateTime start, bool isAdWatched);

namespace Orvel.Game.Meta;

/// <summary>Takes every chest out of the wallet into a queue whose front counts down in real time.</summary>
public sealed class ChestSystemModule : MetaModuleBase<ChestModuleState>, IDisposable
{
    private const string HasNewChestsKey = "HasNewChests";

    private readonly GameResourcesModule _wallet;
    private readonly RewardsApplier _rewards;
    private readonly ITimeProvider _time;
    private readonly IDefinitionsProvider _definitions;
    private readonly LazyAnalytics _analytics;
    private readonly IPreferencesProvider _preferences;
    private readonly SimpleWeaponProgressionModule _weapons;
    private readonly Broker<ChestOpenedEvent> _chestOpened;
    private readonly IDisposable _subscription;

    public ChestSystemModule(
        StatesSerializer serializer,
        GameResourcesModule wallet,
        RewardsApplier rewards,
        ITimeProvider time,
        ChestOpeningConfig config,
        IDefinitionsProvider definitions,
        Broker<GameResourceCountChanged> countChanged,
        LazyAnalytics analytics,
        IPreferencesProvider preferences,
        SimpleWeaponProgressionModule weapons,
        Broker<ChestOpenedEvent> chestOpened
    )
        : base(serializer)
    {
        _wallet = wallet;
        _rewards = rewards;
        _time = time;
        Config = config;
        _definitions = definitions;
        _analytics = analytics;
        _preferences = preferences;
        _weapons = weapons;
        _chestOpened = chestOpened;
        _subscription = countChanged.Subscribe(Handle);
        QueueHeldChests();
    }

    public ChestOpeningConfig Config { get; }

    private List<ChestTimer> Timers => State.openTimers;

    private TimeSpan AdCut => TimeSpan.FromMinutes(Config.minutesPerAdWatch);

    public void Dispose() => _subscription.Dispose();

    public void Handle(GameResourceCountChanged message)
    {
        if (message.Resource is not Chest chest)
            return;
        for (var i = 0; i < message.Diff; i++)
            StartOpenChest(chest);
    }

    public bool StartOpenChest(Chest chest)
    {
        if (!_wallet.TrySpend(chest.Id, 1))
            return false;
        var startsNow = chest.timerSec.Seconds > 0 && OpeningChestsCount() < Config.maxOpeningChestsAtTime;
        Timers.Add((chest.Id, startsNow ? _time.GetTime() : default, false));
        NewChestsAdded();
        // In the same save as the wallet that the chest has left, and as whatever gave it.
        SaveSoon();
        return true;
    }

    /// <summary>Starts the waiting chests at the front. A finished chest holds its place until it is collected.</summary>
    public void StartOpeningNewChests()
    {
        var places = Config.maxOpeningChestsAtTime;
        for (var i = 0; i < Timers.Count && places > 0; i++)
        {
            if (GetChest(Timers[i].id) is null)
                continue;
            places--;
            if (Timers[i].start == default)
                Timers[i] = Timers[i] with { start = _time.GetTime() };
        }
    }

    public Chest? GetChest(string id) => _definitions.TryGet<Chest>(id, out var chest) ? chest : null;

    public int OpeningChestsCount() =>
        Timers.Count(timer => timer.start != default && GetChest(timer.id)?.timerSec.Seconds > 0);

    public bool ChestExists((string id, DateTime start) chest, out ChestTimer timer)
    {
        var index = Timers.FindIndex(candidate => (candidate.id, candidate.start) == chest);
        timer = index < 0 ? default : Timers[index];
        return index >= 0;
    }

    /// <summary>The queue for display: finished chests, then those counting down, then those waiting.</summary>
    public List<ChestOpeningData> GetAllChests() =>
        [.. Timers.Select(Describe).OfType<ChestOpeningData>().OrderByDescending(data => data.status)];

    public ChestOpeningStatus GetStatus(ChestTimer timer)
    {
        if (GetChest(timer.id) is not { } chest)
            return ChestOpeningStatus.Closed;
        if (
            chest.timerSec.Seconds == 0
            || TimeLeft(chest.TimeToUnlock, timer.start, timer.isAdWatched) <= TimeSpan.Zero
        )
            return ChestOpeningStatus.Opened;
        return timer.start == default ? ChestOpeningStatus.Closed : ChestOpeningStatus.Opening;
    }

    public bool HasOpenedChests()
    {
        foreach (var timer in Timers)
            if (GetStatus(timer) == ChestOpeningStatus.Opened)
                return true;
        return false;
    }

    public bool HasOpeningRareWeaponChest(out DateTime finishTime)
    {
        finishTime = GetAllChests()
            .Where(data =>
                data is { status: ChestOpeningStatus.Opening, chest.rarity: > 0 } && _weapons.IsWeaponChest(data.chest)
            )
            .Select(data => ExpectedFinishTime(data.chest.TimeToUnlock, data.openStartTime, data.isAdWatched))
            .DefaultIfEmpty(DateTime.MaxValue)
            .Min();
        return finishTime != DateTime.MaxValue;
    }

    public TimeSpan TimePassed(DateTime since) => _time.GetTime() - since;

    public TimeSpan TimeLeft(TimeSpan timeToUnlock, DateTime openStartTime, bool isAdWatched) =>
        Duration(timeToUnlock, isAdWatched) - (openStartTime == default ? TimeSpan.Zero : TimePassed(openStartTime));

    public TimeSpan TimeLeft(ChestOpeningData data) =>
        TimeLeft(data.chest.TimeToUnlock, data.openStartTime, data.isAdWatched);

    public DateTime ExpectedFinishTime(TimeSpan timeToUnlock, DateTime openStartTime, bool isAdWatched) =>
        openStartTime + Duration(timeToUnlock, isAdWatched);

    /// <summary>The share of the chest's time that is left, or -1 when none is.</summary>
    public float TimeProgress(ChestOpeningData data)
    {
        var left = TimeLeft(data);
        // With the clock set back, more than the chest's whole time is left; the share stops at all of it.
        return left > TimeSpan.Zero ? (float)Math.Min(1, left / data.chest.TimeToUnlock) : -1;
    }

    public float GetOpeningProgress(ChestOpeningData data) =>
        data.status switch
        {
            ChestOpeningStatus.Closed => 1,
            ChestOpeningStatus.Opening => TimeProgress(data),
            ChestOpeningStatus.Opened => 0,
            _ => throw new ArgumentOutOfRangeException(nameof(data)),
        };

    public bool AdWillFullyUnlock(ChestOpeningData data) => TimeLeft(data) <= AdCut;

    /// <summary>Takes an ad's worth of time off a chest; there is no new data when the chest is not in the queue.</summary>
    public void SpeedUpChestOpening(ChestTimer chest, out ChestOpeningData? newData)
    {
        newData = null;
        var index = Timers.IndexOf(chest);
        if (index < 0)
            return;
        Timers[index] = chest with { isAdWatched = true };
        SaveSoon();
        newData = Describe(Timers[index]);
    }

    /// <summary>The price of opening now, which shrinks with the time left.</summary>
    public PriceData.PriceElement GetCeilPrice(ChestOpeningData data) =>
        new() { res = FullPrice(data.chest).Res, count = GetCeilCount(data) };

    /// <summary>The count of that price alone, for a window that watches it every frame.</summary>
    public uint GetCeilCount(ChestOpeningData data) =>
        (uint)Math.Max(0, MathF.Ceiling(TimeProgress(data) * FullPrice(data.chest).Count));

    public bool IsEnoughResourcesToUnlock(IPriceElement priceElement) => _wallet.Has(priceElement);

    public bool TryUnlockChest(ChestOpeningData data, IPriceElement priceElement)
    {
        if (!Timers.Contains(data.Timer) || !_wallet.Has(priceElement))
            return false;
        if (priceElement.Count > 0)
            _wallet.TrySpend(priceElement);
        OnChestOpened(data.Timer);
        return true;
    }

    /// <summary>Takes a chest out of the queue. Its rewards are drawn by the window that opens it.</summary>
    public void OnChestOpened(ChestTimer chest)
    {
        if (!Timers.Remove(chest))
            return;
        StartOpeningNewChests();
        SaveSoon();
    }

    public List<(ResourceRewardData reward, int index)> RollRewards(ResourceRewardList rewards) =>
        _rewards.RollRewards(rewards);

    public void ApplyReward(ResourceRewardData rewardData) => _wallet.Add(rewardData);

    public void SendAnalyticsAndSaveRewards(string chestId, IEnumerable<ResourceRewardData> rewards)
    {
        ReportOpened(chestId, rewards);
        CountOpened(chestId);
    }

    /// <summary>Reports what a chest gave, once its rewards are taken.</summary>
    public void ReportOpened(string chestId, IEnumerable<ResourceRewardData> rewards)
    {
        var parameters = rewards
            .GroupBy(reward => reward.resource.Id)
            .ToDictionary(group => "numberOfCards" + group.Key, object (group) => group.Sum(reward => reward.resCount));
        parameters["chestName"] = chestId;
        _analytics.Value.TrackEvent("chestOpened", parameters, AnalyticsNetworkType.All);
    }

    /// <summary>Tells the quests that a chest was opened, and has that saved with the rest.</summary>
    public void CountOpened(string chestId)
    {
        _chestOpened.Publish(new ChestOpenedEvent(chestId));
        SaveRewards();
    }

    /// <summary>The queue and the wallet are saved together, with everything else.</summary>
    public void SaveRewards() => SaveSoon();

    public bool HasNewChests() => _preferences.Read(HasNewChestsKey, false);

    public void NewChestsAdded() => MarkNewChests(true);

    public void NewChestsSeen() => MarkNewChests(false);

    /// <summary>
    /// A chest leaves the wallet as it arrives, so one that the wallet holds at start came in another way, such as a
    /// starting inventory or a file from elsewhere; it is queued now, as if it had just arrived.
    /// </summary>
    private void QueueHeldChests()
    {
        foreach (var chest in _definitions.GetAllOf<Chest>())
            while (_wallet.Count(chest) > 0 && StartOpenChest(chest)) { }
    }

    private static IPriceElement FullPrice(Chest chest) =>
        chest.costToOpen?.Price is [var full, ..]
            ? full
            : throw new ArgumentException("Passed PriceData is null or Price list is empty");

    private TimeSpan Duration(TimeSpan timeToUnlock, bool isAdWatched) =>
        isAdWatched ? timeToUnlock - AdCut : timeToUnlock;

    private ChestOpeningData? Describe(ChestTimer timer) =>
        GetChest(timer.id) is { } chest
            ? new ChestOpeningData(chest, GetStatus(timer), timer.start, timer.isAdWatched)
            : null;

    // The preferences are otherwise written only on the way out, so a crash would bring back a mark that the player had
    // cleared, or leave a chest that was saved without one.
    private void MarkNewChests(bool hasNew)
    {
        _preferences.Write(HasNewChestsKey, hasNew);
        _preferences.Save();
    }
}
