/*
 * Tracks which cards run, from their purchase time in the saved state, and answers other modules'
 * questions about perks through the modifier interfaces. Handle starts a card, Tick drops those
 * whose thirty days are over, and Reset makes the daily rewards claimable again. Perks are summed
 * from the definitions at each read, so nothing has to be undone when a card ends.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Meta.MonthlyCardSystem;

namespace Orvel.Game.Meta;

/// <summary>Keeps the active monthly cards and serves their perks, which add up.</summary>
public sealed class MonthlyCardModule(
    StatesSerializer serializer,
    ITimeProvider time,
    GlobalCurrencySettings currencies,
    IEnumerable<MonthlyCardConfig> cards,
    GameResourcesModule wallet,
    Log log
)
    : MetaModuleBase<MonthlyCardModuleState>(serializer),
        ITickEntry,
        IDailyResettable,
        IEnergySettingsModifier,
        IPatrolBonusModifier,
        IFreeQuickPatrolProvider,
        ICardPurchaseHandler
{
    public static readonly TimeSpan MonthlyTimespan = TimeSpan.FromDays(30);

    /// <summary>
    /// ToDictionary throws on a repeated key, so two cards must not share an id.
    /// </summary>
    private readonly Dictionary<string, MonthlyCardConfig> _cards = cards.ToDictionary(card => card.Id);

    public bool NoAds => SumOverActive(card => card.disablesAds ? 1 : 0) > 0;

    public int MaxEnergyModifier => SumOverActive(card => card.extraMaxEnergy);

    public float PatrolRewardsBonusPercent => SumOverActive(card => card.patrolRewardsBonusPercent);

    public int FreeQuickPatrolsCount => SumOverActive(card => card.extraQuickPatrols);

    public bool CardExists(string id, [NotNullWhen(true)] out MonthlyCardConfig? card) =>
        _cards.TryGetValue(id, out card);

    public bool IsCardActive(string id) => State.activeCards.ContainsKey(id);

    public bool IsCardExpired(string id) => TimeLeft(id) < TimeSpan.Zero;

    /// <summary>
    /// The fraction of a day is cut off: a card with 29.9 days left shows 29, and one in its last
    /// day shows 0, as does an unknown or inactive card.
    /// </summary>
    public int DaysLeftForCard(string id) =>
        CardExists(id, out _) && IsCardActive(id) ? (int)TimeLeft(id).TotalDays : 0;

    public bool CanClaim(string id) => State.activeCards.TryGetValue(id, out var active) && !active.claimedToday;

    public bool TryClaimDailyReward(string id, [NotNullWhen(true)] out IRewardCellData? reward)
    {
        reward = null;
        if (!CardExists(id, out var card) || !CanClaim(id))
            return false;
        // Marks the day as taken, so CanClaim refuses a second claim until Reset clears the flag.
        State.activeCards[id].claimedToday = true;
        reward = card.dailyReward;
        wallet.Add(reward);
        return true;
    }

    /// <summary>Activates a card. One that is already active is neither extended nor restarted.</summary>
    public void Handle(MonthlyCardConfig card)
    {
        // Only a known card that is not yet listed gets through to the energy grant, which lets
        // the player use the raised maximum at once.
        if (!CardExists(card.Id, out _))
            log.Error($"Monthly card {card.Id} doesn't exist in the definitions");
        else if (!State.activeCards.TryAdd(card.Id, new(time.GetTime())))
            log.Error($"Monthly card {card.Id} is already active");
        else
            wallet.Add(currencies.EnergyCurrency, card.extraMaxEnergy);
    }

    public void Tick()
    {
        // Runs backwards because RemoveAt shifts the later entries down, which would make a
        // forward loop skip one.
        for (var i = State.activeCards.Count - 1; i >= 0; i--)
            if (IsCardExpired(State.activeCards.GetAt(i).Key))
                State.activeCards.RemoveAt(i);
    }

    public void Reset()
    {
        foreach (var active in State.activeCards.Values)
            active.claimedToday = false;
    }

    /// <summary>
    /// The card must be in the state, or the indexer throws, so check IsCardActive first. Ten days
    /// after purchase this gives twenty days; exactly zero does not yet count as expired.
    /// </summary>
    private TimeSpan TimeLeft(string id) => MonthlyTimespan - (time.GetTime() - State.activeCards[id].purchaseTime);

    // A card that ran out while the game was closed is still listed until the first tick removes it, and the other
    // modules may tick or reset before this one does: its perks end when its thirty days do.
    private T SumOverActive<T>(Func<MonthlyCardConfig, T> perk)
        where T : INumber<T>
    {
        var sum = T.Zero;
        // Goes through the definitions, not the saved ids, so a saved card without a definition
        // adds nothing.
        foreach (var (id, card) in _cards)
            if (IsCardActive(id) && !IsCardExpired(id))
                sum += perk(card);
        return sum;
    }
}
