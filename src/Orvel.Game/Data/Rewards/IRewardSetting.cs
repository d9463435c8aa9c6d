namespace Orvel.Game.Data;

/// <summary>A number of draws, spread by weight over those of the sets that are unlocked.</summary>
public interface IRewardSetting
{
    int Count { get; }
    IReadOnlyList<RewardsSet> RewardsSets { get; }
}
