namespace Meta.Achievements;

/// <summary>The saved progress of the achievements, by id.</summary>
public sealed class AchievementsState
{
    public OrderedDictionary<string, AchievementData> progress = [];

    /// <summary>How far an achievement has come, and the threshold of the last step paid (0 for none).</summary>
    public sealed class AchievementData
    {
        public int totalProgress;
        public int lastRewardGetsStep;
    }
}
