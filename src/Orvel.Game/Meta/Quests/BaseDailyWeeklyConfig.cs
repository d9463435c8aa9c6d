/*
 * Supplies DailyWeeklyQuestModuleBase with its quests and milestones, and checks that the
 * milestones can be reached and told apart.
 */
namespace Orvel.Game.Meta;

/// <summary>A list of quests and the milestones that their points reach.</summary>
public abstract class BaseDailyWeeklyConfig : Definition, IDefinitionSingle, IChecked
{
    public List<DailyWeeklyQuestsRewardData> rewards = [];
    public List<TaskBase> tasks = [];

    public IReadOnlyList<DailyWeeklyQuestsRewardData> Rewards => rewards;
    /// <summary>
    /// Built on first read and then kept, so later changes to tasks are not seen. A quest listed
    /// twice counts once.
    /// </summary>
    public IReadOnlyList<TaskBase> Tasks => field ??= [.. tasks.Distinct()];

    public void Check(ContentCheck check)
    {
        var points = Tasks.Sum(task => task.points);
        check.Require(rewards.Count > 0, "needs a milestone");
        // The threshold serves as a milestone's key when it is looked up and when it is saved as
        // collected.
        check.Require(
            rewards.DistinctBy(row => row.points).Count() == rewards.Count,
            "two milestones share a threshold"
        );
        check.Require(
            rewards.TrueForAll(row => row.points <= points),
            $"a milestone lies above the {points} points of all quests"
        );
    }
}
