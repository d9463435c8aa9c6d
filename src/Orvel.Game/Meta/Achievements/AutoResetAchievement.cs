namespace Orvel.Game.Meta;

/// <summary>A task offered in the main shop that starts over each time its reward is claimed.</summary>
public sealed class AutoResetAchievement : Definition, IShopData, IChecked
{
    public TaskBase task = null!;
    public ResourceRewardData? singleReward;
    public List<RewardSetting> multipleRewards = [];

    public string Id => Name;
    public TaskBase Task => task;
    public ResourceRewardData? SingleReward => singleReward;
    public IReadOnlyList<IRewardSetting> MultipleRewards => multipleRewards;

    public void Check(ContentCheck check)
    {
        check.RequireReward(this);
        check.Require(
            task is not (HasItemsTask or CompleteLevelTask or LoginTask),
            "this kind of task could be claimed endlessly"
        );
    }
}
