/*
 * Computes idle rewards from the time since the last claim and hands them out. Patrol time is
 * turned into a count on each row of the config; previews copy those counts into hidden cells,
 * while claims pass the rows to the rewards applier. Quick patrols take the same path with a fixed
 * time, but each kind first uses up one unit of its own saved quota. Reset refills the quotas
 * daily, and an activated card adds its free patrols at once.
 */
using Meta.PatrolSystem;

namespace Orvel.Game.Meta;

/// <summary>The hub's idle income: rewards for the time since the last claim, and quick patrols from daily quotas.</summary>
public sealed class PatrolModule(
    StatesSerializer serializer,
    PatrolConfig config,
    ITimeProvider time,
    GameResourcesModule wallet,
    IReadOnlyList<IPatrolBonusModifier> bonusModifiers,
    IReadOnlyList<IFreeQuickPatrolProvider> freePatrolProviders,
    Broker<PatrolClaimedEvent> claimed,
    PatrolStateBuilder stateBuilder,
    RewardsApplier rewardsApplier
) : MetaModuleBase<PatrolState>(serializer, stateBuilder), IDailyResettable, ICardPurchaseHandler
{
    public PatrolConfig Config => config;

    /// <summary>
    /// Bonuses add up rather than multiply: 0.2 and 0.1 give 0.3.
    /// </summary>
    public float PatrolBonusPercent() => bonusModifiers.Sum(modifier => modifier.PatrolRewardsBonusPercent);

    public int MaxFreeQuickPatrolCount() => freePatrolProviders.Sum(provider => provider.FreeQuickPatrolsCount);

    public (int left, int quota) RemainingQuickPatrolsForEnergy() =>
        (State.quickPatrolForEnergyLeft, config.quickPatrolsForFuel);

    public (int left, int quota) RemainingQuickPatrolsForAds() =>
        (State.quickPatrolForAdsLeft, config.quickPatrolsForAds);

    public (int left, int quota) RemainingFreeQuickPatrols() => (State.freeQuickPatrolsLeft, MaxFreeQuickPatrolCount());

    public List<IRewardCellData> GetPreviewRewards() => GetRewardsByTime(GetPatrolTime());

    public List<IRewardCellData> GetQuickRewards() => GetRewardsByTime(config.quickPatrolTime);

    /// <summary>
    /// Shows whole hours only: 12,600 seconds reads as 3 hours.
    /// </summary>
    public string GetQuickPatrolTimeText() => $"{(int)((TimeSpan)config.quickPatrolTime).TotalHours} hours";

    public bool IsMaxPatrolTimeReached(out SerializedTime patrolTime)
    {
        // The time is already capped at the limit, so the test below succeeds by reaching it
        // exactly.
        patrolTime = GetPatrolTime();
        return patrolTime.Seconds >= config.patrolTimeLimit.Seconds;
    }

    public bool TryGetPatrolFinishTime(out DateTime finish)
    {
        // A default claim time means that no patrol has started, so there is no finish to report.
        finish = State.lastClaimTime == default ? default : State.lastClaimTime + (TimeSpan)config.patrolTimeLimit;
        return finish != default;
    }

    public bool CanClaimRewards(out SerializedTime timeUntilFirstReward)
    {
        var patrolled = GetPatrolTime().Seconds;
        var wait = config.patrolTimeLimit.Seconds;
        // Finds the shortest wait for a row's first iteration, starting from the limit so that an
        // empty list is covered. With a row of 600 seconds, 450 patrolled gives a wait of 150 and
        // false; 700 gives -100, so the result is true and the reported wait is 0.
        foreach (var row in config.rewards)
            wait = Math.Min(wait, row.timeForOneIteration.Seconds - patrolled);
        timeUntilFirstReward = Math.Max(0, wait);
        return wait < 0;
    }

    /// <summary>Pays the running patrol and restarts it; an unfinished iteration is forfeited.</summary>
    public List<ResourceRewardData> ClaimRewards()
    {
        // Must come before the restart below, which sets the patrol time back to zero and would
        // leave nothing to pay.
        var rewards = ClaimRewardsByTime(GetPatrolTime());
        State.lastClaimTime = time.GetTime();
        claimed.Publish(new PatrolClaimedEvent(PatrolType.Default, rewards));
        return rewards;
    }

    public bool CanBuyQuickPatrol() => State.quickPatrolForEnergyLeft > 0 && wallet.Has(config.quickPatrolPrice);

    public bool CanGetQuickPatrolForAd() => State.quickPatrolForAdsLeft > 0;

    public bool CanGetQuickPatrolForFree() => State.freeQuickPatrolsLeft > 0;

    public bool TryBuyQuickPatrol(out IReadOnlyList<ResourceRewardData> rewards)
    {
        // The answer is kept because spending may leave too little for the same check to pass
        // again.
        var canBuy = CanBuyQuickPatrol();
        if (canBuy)
            wallet.TrySpend(config.quickPatrolPrice);
        return TryGetQuickPatrol(canBuy, ref State.quickPatrolForEnergyLeft, out rewards);
    }

    /// <summary>A quick patrol for an ad that the caller has shown.</summary>
    public bool TryGetQuickPatrolForAd(out IReadOnlyList<ResourceRewardData> rewards) =>
        TryGetQuickPatrol(CanGetQuickPatrolForAd(), ref State.quickPatrolForAdsLeft, out rewards);

    public bool TryGetQuickPatrolForFree(out IReadOnlyList<ResourceRewardData> rewards) =>
        TryGetQuickPatrol(CanGetQuickPatrolForFree(), ref State.freeQuickPatrolsLeft, out rewards);

    /// <summary>
    /// Quotas are set, not added to, so unused quick patrols do not carry over to the next day.
    /// </summary>
    public void Reset()
    {
        State.quickPatrolForEnergyLeft = config.quickPatrolsForFuel;
        State.quickPatrolForAdsLeft = config.quickPatrolsForAds;
        State.freeQuickPatrolsLeft = MaxFreeQuickPatrolCount();
    }

    /// <summary>A card's free patrols can be used on the day it is activated.</summary>
    public void Handle(MonthlyCardConfig card) => State.freeQuickPatrolsLeft += card.extraQuickPatrols;

    private SerializedTime GetPatrolTime()
    {
        // With no start saved, the first query starts the patrol, even if it only wanted a
        // preview.
        if (State.lastClaimTime == default)
            State.lastClaimTime = time.GetTime();
        // A claim that the clock has since gone back past has patrolled for no time yet, rather than a negative one.
        return (int)Math.Clamp((time.GetTime() - State.lastClaimTime).TotalSeconds, 0, config.patrolTimeLimit.Seconds);
    }

    private List<IRewardCellData> GetRewardsByTime(SerializedTime patrolTime)
    {
        var cells = new List<IRewardCellData>();
        // Rows that have earned nothing yet are left out. The cells show how many picks a row
        // gives, not which rewards they will be.
        foreach (var row in config.rewards)
            if (row.TryUpdateRewardCount(patrolTime, PatrolBonusPercent()))
                cells.Add(
                    new HiddenRewardData(
                        row.Count,
                        row.placeholderIcon,
                        row.backgroundSprite,
                        row.backgroundColor,
                        row.tooltipData
                    )
                );
        return cells;
    }

    private List<ResourceRewardData> ClaimRewardsByTime(SerializedTime patrolTime)
    {
        // The counts must be refreshed right before granting, as the last preview may have left
        // those of another time. For 10,800 seconds, an iteration of 3,600, a count of 2 and a
        // bonus of 0.25, a row gets 3 * 2 * 1.25 = 7.5, cut to 7.
        foreach (var row in config.rewards)
            row.TryUpdateRewardCount(patrolTime, PatrolBonusPercent());
        return rewardsApplier.GrantRandomRewards(config.rewards);
    }

    /// <summary>
    /// The quota comes by reference, so the decrement lands directly in the saved state. When not
    /// allowed, the quota stays untouched, the rewards are empty and no event is published.
    /// </summary>
    private bool TryGetQuickPatrol(bool isAllowed, ref int quotaLeft, out IReadOnlyList<ResourceRewardData> rewards)
    {
        rewards = [];
        if (!isAllowed)
            return false;
        quotaLeft--;
        rewards = ClaimRewardsByTime(config.quickPatrolTime);
        claimed.Publish(new PatrolClaimedEvent(PatrolType.Quick, rewards));
        return true;
    }
}
