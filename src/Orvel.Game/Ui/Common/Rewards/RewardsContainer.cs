/*
 * Fills two grids by whether a reward stacks. SetupAll splits a mixed list and refills both, while
 * SetupItems and SetupResources wrap plain resources as reward data and refill one grid, leaving
 * the other as it was.
 */
namespace Orvel.Game.Ui;

/// <summary>Rewards in two grids: weapons, gadgets and chests above, resources below.</summary>
public sealed class RewardsContainer : UiComponent
{
    public required RewardsGridView TopRewards { get; init; }
    public required RewardsGridView BottomRewards { get; init; }

    public void SetupAll(IEnumerable<IRewardCellData> rewards)
    {
        // A lookup keeps the order within each group and gives an empty one for a missing key, so
        // a grid without rewards of its kind is emptied.
        var byKind = rewards.ToLookup(reward => reward.IsUnstackable);
        TopRewards.UpdateContents([.. byKind[true]]);
        BottomRewards.UpdateContents([.. byKind[false]]);
    }

    /// <param name="animate">Has no effect: a grid decides that for itself.</param>
    public void SetupItems(IEnumerable<(GameResourceBase Resource, Grade Grade)> items, bool animate = true) =>
        TopRewards.UpdateContents([.. items.Select(item => new ResourceRewardData(item.Resource, 1, item.Grade))]);

    /// <inheritdoc cref="SetupItems"/>
    public void SetupResources(IEnumerable<(GameResourceBase Resource, int Count)> rewards, bool animate = true) =>
        BottomRewards.UpdateContents([
            .. rewards.Select(reward => new ResourceRewardData(reward.Resource, reward.Count, Grade.Common)),
        ]);

    public void AnimateBonus(GameResourceBase resource, int count) => BottomRewards.AnimateBonus(resource, count);

    public void Clear()
    {
        // Emptying a grid does not mark it as opened, so a first fill after it still flies in.
        TopRewards.Clear();
        BottomRewards.Clear();
    }
}
