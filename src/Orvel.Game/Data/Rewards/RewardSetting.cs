namespace Orvel.Game.Data;

/// <summary>The reward of a quest, an achievement or an offer.</summary>
public sealed class RewardSetting : IRewardSetting
{
    public int count;
    public List<RewardsSet> sets = [];

    public int Count => count;
    public IReadOnlyList<RewardsSet> RewardsSets => sets;
}
