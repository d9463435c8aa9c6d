/*
 * Flattens the weighted sets into one list of grants and states how many to draw from it. Rewards
 * expands the sets on first use and then returns the stored list, while Check expands them afresh
 * and leaves that list alone.
 */
namespace Orvel.Game.Data;

/// <summary>How many grants to draw, and from which sets.</summary>
public class ResourceRewardList : IResourceRewardList, IChecked
{
    [Within(0, 100)]
    public int dropsCount;

    [Within(0, 50)]
    public int guaranteedDropsCount;
    public bool excludeRepeat;
    public List<RewardData> rewards = [];

    private List<ResourceRewardData>? _actualRewards;

    /// <summary>
    /// Once filled, the list no longer follows changes to the sets; an empty result is expanded
    /// again at the next read.
    /// </summary>
    public IReadOnlyList<ResourceRewardData> Rewards =>
        _actualRewards is { Count: > 0 } ? _actualRewards : _actualRewards = Expand();
    public virtual int DropsCount => dropsCount;
    public int GuaranteedDropsCount => guaranteedDropsCount;
    public bool ExcludeRepeat => excludeRepeat;

    public void Check(ContentCheck check)
    {
        const int MaxDraws = 1_000_000;
        var grants = Expand();
        var guaranteed = grants.Count(grant => grant.IsGuaranteed);
        check.Require(
            dropsCount is >= 0 and <= MaxDraws
                && DropsCount >= dropsCount
                && guaranteedDropsCount is >= 0 and <= MaxDraws,
            "a number of draws is out of range"
        );
        check.Require(guaranteed >= Needed(guaranteedDropsCount), "too few guaranteed grants for the guaranteed draws");
        check.Require(grants.Count >= Needed(guaranteedDropsCount + DropsCount), "too few grants for the draws");

        // Without repeats each draw uses up a grant, so 3 draws need 3; with repeats one grant
        // serves them all, and 0 draws need none.
        int Needed(int draws) => excludeRepeat ? draws : Math.Min(draws, 1);
    }

    /// <summary>
    /// Multiplies the two weights: a grant of 4 in a set of 10 gets 40. Copying leaves the sets'
    /// own grants unchanged.
    /// </summary>
    private List<ResourceRewardData> Expand() =>
        [
            .. from entry in rewards
            from grant in entry.rewardsSet.list
            select new ResourceRewardData(grant, grant.resCount, grant.weight * entry.weight)
            {
                IsGuaranteed = entry.guaranteed,
            },
        ];
}
