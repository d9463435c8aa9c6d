namespace Meta.DailyAchievements;

/// <summary>The saved progress of the repeatable achievements, and which have a reward waiting.</summary>
public sealed class AutoResetAchievementsModuleState
{
    public List<string> completedTasks = [];
    public OrderedDictionary<string, int> progresses = [];
}
