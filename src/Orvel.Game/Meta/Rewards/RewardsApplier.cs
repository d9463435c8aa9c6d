/*
 * Rewards are handled in two steps, choosing rows and crediting them to the wallet. Drop lists are
 * chosen from in Draw and reward settings in PickRandomRewards, which counts only sets whose lock
 * is open; both end in the weighted Pick. RollRewards and PickRandomRewards stop after choosing
 * and leave the wallet untouched, while ApplyRewards and GrantRandomRewards also credit the
 * result.
 */
namespace Orvel.Game.Meta;

/// <summary>Turns reward tables into rewards. A pick with nothing left to draw from gives nothing.</summary>
public sealed class RewardsApplier(GameResourcesModule wallet, LocksResolver locks, IRandom random)
{
    /// <summary>Draws from a drop list and credits each pick.</summary>
    public List<(GameResourceBase resource, int count, Grade grade)> ApplyRewards(IResourceRewardList rewards) =>
        ApplyRewards(Draw(rewards));

    /// <summary>Credits the rows as they stand.</summary>
    public List<(GameResourceBase resource, int count, Grade grade)> ApplyRewards(
        IEnumerable<ResourceRewardData> rewards
    )
    {
        var applied = new List<(GameResourceBase, int, Grade)>();
        foreach (var row in rewards)
        {
            applied.Add((row.resource, row.resCount, row.grade));
            wallet.Add(row);
        }
        return applied;
    }

    /// <summary>Draws from a drop list without crediting; each pick comes with its place in the list.</summary>
    public List<(ResourceRewardData reward, int index)> RollRewards(IResourceRewardList rewards)
    {
        var rows = rewards.Rewards.ToList();
        // IndexOf finds the first equal row, so a row listed twice reports its first place.
        return [.. Draw(rewards).Select(pick => (pick, rows.IndexOf(pick)))];
    }

    /// <summary>Spreads each setting's units over its open sets, without crediting.</summary>
    public List<ResourceRewardData> PickRandomRewards(IEnumerable<IRewardSetting> rewardSettings)
    {
        var picks = new List<ResourceRewardData>();
        foreach (var setting in rewardSettings)
        {
            var open = setting.RewardsSets.Where(set => locks.IsUnlocked(set.@lock)).ToList();
            // A lone stackable row in a lone open set leaves nothing to chance, so the whole count
            // becomes one pick without a draw.
            if (open is [{ list: [{ IsUnstackable: false } only] }])
                picks.Add(new ResourceRewardData(only, setting.Count, 0));
            else
                Spread(setting.Count, open, picks);
        }
        return picks;
    }

    /// <summary>Picks from reward settings and credits the result.</summary>
    public List<ResourceRewardData> GrantRandomRewards(IEnumerable<IRewardSetting> rewardSettings)
    {
        var picks = PickRandomRewards(rewardSettings);
        wallet.AddRange(picks);
        return picks;
    }

    /// <summary>
    /// Each unit draws a set and then a row in it; a unit that finds neither is lost. Five units
    /// that land three times on a stackable A and twice on an unstackable B give two picks of B,
    /// then one of A with count 3.
    /// </summary>
    private void Spread(int units, List<RewardsSet> sets, List<ResourceRewardData> picks)
    {
        var stacks = new OrderedDictionary<GameResourceBase, int>();
        for (var i = 0; i < units; i++)
        {
            if (Pick(sets) is not { } set || Pick(set.list) is not { } row)
                continue;
            if (row.IsUnstackable)
                picks.Add(new ResourceRewardData(row.resource, 1, row.grade));
            else
                stacks.Increase(row.resource);
        }
        foreach (var (resource, count) in stacks)
            picks.Add(new ResourceRewardData(resource, count, Grade.Common));
    }

    private List<ResourceRewardData> Draw(IResourceRewardList rewards)
    {
        var picks = new List<ResourceRewardData>();
        // A copy, because drawing without repeats removes rows from it.
        var all = rewards.Rewards.ToList();
        // Guaranteed rows go first: without repeats, those drawn also leave the full list and
        // cannot come up again below.
        DrawFrom(all.FindAll(row => row.IsGuaranteed), rewards.GuaranteedDropsCount);
        DrawFrom(all, rewards.DropsCount);
        return picks;

        void DrawFrom(List<ResourceRewardData> candidates, int count)
        {
            // Stops early once nothing can be picked, so the count is an upper limit.
            for (var i = 0; i < count && Pick(candidates) is { } row; i++)
            {
                picks.Add(row);
                if (!rewards.ExcludeRepeat)
                    continue;
                candidates.Remove(row);
                all.Remove(row);
            }
        }
    }

    private T? Pick<T>(IReadOnlyList<T> candidates)
        where T : class, IRandomByWeight => ByWeightRandom.RandomElementByWeight(candidates, random);
}
