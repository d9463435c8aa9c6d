namespace Orvel.Game.Data;

/// <summary>The reward of a quest, an achievement or an offer.</summary>
public sealed class RewardSetting : IRewardSetting
{
    [Within(0, 100000)]
    public int count;
    public List<RewardsSet> sets = [];

    public int Count => count;
    public IReadOnlyList<RewardsSet> RewardsSets => sets;
}
