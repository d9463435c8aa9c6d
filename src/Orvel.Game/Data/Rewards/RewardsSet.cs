namespace Orvel.Game.Data;

/// <summary>A group of grants that reward lists and reward settings draw from.</summary>
public sealed class RewardsSet : Definition, IRandomByWeight, IChecked
{
    /// <summary>Reward settings skip the set while this is closed; reward lists ignore it.</summary>
    public Lock? @lock;

    [Within(0, 10)]
    public int weight = 1;
    public List<ResourceRewardData> list = [];

    public int Weight => weight;
    public bool IsValid => list.Count > 0;

    public void Check(ContentCheck check)
    {
        check.Require(IsValid, "the set grants nothing");
        check.Require(@lock?.NeedsRun != true, "rewards are drawn outside any run, where this lock is always closed");
    }
}
