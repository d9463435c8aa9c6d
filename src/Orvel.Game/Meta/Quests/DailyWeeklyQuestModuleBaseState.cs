namespace Meta.DailyWeeklyQuests;

/// <summary>What is saved of a quest list since its last reset.</summary>
public abstract class DailyWeeklyQuestModuleBaseState
{
    public int points;

    /// <summary>The thresholds of the milestones collected. The spelling is the save file's.</summary>
    public List<int> gettedRewards = [];
    public List<string> completedTasks = [];
    public OrderedDictionary<string, int> progresses = [];
}
