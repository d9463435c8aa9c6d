namespace Orvel.Game.Meta;

/// <summary>A quest list as its window sees it. Milestones are named by their thresholds.</summary>
public interface IDailyWeeklyQuestModule
{
    BaseDailyWeeklyConfig Config { get; }
    (int points, int top) TotalProgress { get; }

    bool IsCompleted(TaskBase task);
    (int value, int target) GetProgress(TaskBase task);
    bool CanGetRewards(int points);
    bool IsCollected(int points);
    bool GetRewards(int points);

    /// <summary>Has everything saved at the next tick.</summary>
    void SaveSoon();
}
