namespace Orvel.Game.Meta;

/// <summary>A task for the whole game that pays at each of its steps.</summary>
public sealed class Achievement : AchievementBase, IDefinitionById, IChecked
{
    public TaskBase task = null!;
    public List<RewardData> steps = [];

    public string Id => Name;

    public void Check(ContentCheck check)
    {
        var thresholds = steps.ConvertAll(row => row.step);
        check.Require(
            thresholds.Prepend(0).Zip(thresholds).All(pair => pair.First < pair.Second),
            "steps must rise from above zero"
        );
        check.Require(thresholds.LastOrDefault() == task.NeededCount, "the last step must be the task's neededCount");
    }

    /// <summary>A threshold of progress and what it pays.</summary>
    public sealed class RewardData
    {
        public int step;
        public List<RewardSetting> rewards = [];
    }
}
