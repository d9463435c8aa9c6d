/*
 * Moves each repeatable achievement round a loop: a tracker counts progress into the saved state,
 * completion adds the id to completedTasks, and claiming pays, clears both and starts a new
 * tracker. An id in completedTasks means that a reward is waiting.
 */
using Meta.DailyAchievements;

namespace Orvel.Game.Meta;

/// <summary>Tracks the repeatable achievements. One whose reward is waiting does not count on.</summary>
public sealed class AutoResetAchievementsModule : MetaModuleBase<AutoResetAchievementsModuleState>
{
    private readonly TaskWrapperFactory _trackerFactory;
    private readonly RewardsApplier _rewardsApplier;
    private readonly GameResourcesModule _wallet;

    public AutoResetAchievementsModule(
        StatesSerializer serializer,
        TaskWrapperFactory trackerFactory,
        RewardsApplier rewardsApplier,
        IDefinitionsProvider definitions,
        GameResourcesModule wallet
    )
        : base(serializer)
    {
        _trackerFactory = trackerFactory;
        _rewardsApplier = rewardsApplier;
        _wallet = wallet;

        // Achievements with a waiting reward are left out; GetRewards starts their tracker after
        // paying.
        foreach (
            var achievement in definitions
                .GetAllOf<AutoResetAchievement>()
                .Where(achievement => !IsCompleted(achievement))
        )
            Track(achievement);
    }

    public bool IsCompleted(AutoResetAchievement achievement) => State.completedTasks.Contains(achievement.Id);

    public bool CanGetRewards(AutoResetAchievement achievement) => IsCompleted(achievement);

    public (int value, int target) GetProgress(AutoResetAchievement achievement)
    {
        var needed = achievement.Task.NeededCount;
        // A waiting reward shows as full, whatever count is stored; an achievement with no stored
        // count shows 0.
        return (IsCompleted(achievement) ? needed : State.progresses.GetValueOrDefault(achievement.Id), needed);
    }

    public bool GetRewards(AutoResetAchievement achievement) => GetRewards(achievement, out _);

    /// <summary>Pays the reward and starts the task over.</summary>
    public bool GetRewards(AutoResetAchievement achievement, out List<ResourceRewardData> granted)
    {
        granted = [];
        if (!IsCompleted(achievement))
            return false;

        // Multiple rewards take precedence; the single one is used only when there are none, and
        // must then be set.
        granted =
            achievement.MultipleRewards.Count > 0
                ? _rewardsApplier.PickRandomRewards(achievement.MultipleRewards)
                : [achievement.SingleReward!];
        _wallet.AddRange(granted);

        // Both resets come before Track, so that the new tracker starts from 0 and a completion it
        // reported at once would not be removed again.
        State.completedTasks.Remove(achievement.Id);
        State.progresses[achievement.Id] = 0;
        Track(achievement);
        return true;
    }

    // A tracker ends itself when it completes, and only then can another be started, so none is kept.
    private void Track(AutoResetAchievement achievement) =>
        _trackerFactory.Create(
            achievement.Task,
            State.progresses,
            achievement.Id,
            () => State.completedTasks.Add(achievement.Id)
        );
}
