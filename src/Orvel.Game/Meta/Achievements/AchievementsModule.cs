using Meta.Achievements;

namespace Orvel.Game.Meta;

/// <summary>Tracks every achievement, shown or not, and pays their steps one at a time.</summary>
public sealed class AchievementsModule : MetaModuleBase<AchievementsState>
{
    // Achievements that older saves hold under another name. Their progress and paid steps carry over, so that a star
    // prize already collected is not paid again.
    private static readonly (string Former, string Current)[] Renamed =
    [
        ("FirstStar", "MarshStar1"),
        ("SecondStar", "CanyonStar2"),
        ("ThirdStar", "HiveStar3"),
    ];

    private readonly RewardsApplier _rewardsApplier;

    public AchievementsModule(
        StatesSerializer serializer,
        TaskWrapperFactory trackerFactory,
        AchievementsConfig config,
        RewardsApplier rewardsApplier
    )
        : base(serializer)
    {
        _rewardsApplier = rewardsApplier;
        CarryOverRenamed();

        // Nothing ever resets an achievement, so its tracker lives on through its subscription alone.
        foreach (
            var achievement in config.Achievements.SelectMany(MembersOf).Where(achievement => !IsCompleted(achievement))
        )
            trackerFactory.Create(
                achievement.task,
                () => Read(achievement),
                value => GetData(achievement).totalProgress = value,
                complete: null
            );
    }

    /// <summary>Owned items and level wins can overshoot the needed count.</summary>
    public bool IsCompleted(Achievement achievement) =>
        State.progress.TryGetValue(achievement.Id, out var data)
        && achievement.task.NeededCount >= 0
        && data.totalProgress >= achievement.task.NeededCount;

    public bool CanGetRewards(Achievement achievement) => ClaimableStep(achievement) is not null;

    public (bool paid, IReadOnlyList<ResourceRewardData> rewards) GetRewards(Achievement achievement)
    {
        if (ClaimableStep(achievement) is not { } step)
            return (false, []);
        var rewards = _rewardsApplier.GrantRandomRewards(step.rewards);
        GetData(achievement).lastRewardGetsStep = step.step;
        return (true, rewards);
    }

    /// <summary>The progress towards the next step that has not been paid.</summary>
    public (int value, int target) GetProgress(Achievement achievement)
    {
        var data = GetData(achievement);
        var next = ClaimableStep(achievement) ?? achievement.steps.Find(row => row.step > data.lastRewardGetsStep);
        if (next is not null)
            return (Math.Min(data.totalProgress, next.step), next.step);
        var reached = Math.Min(data.totalProgress, achievement.steps.Max(row => row.step));
        return (reached, reached);
    }

    public AchievementsState.AchievementData GetData(Achievement achievement)
    {
        if (!State.progress.TryGetValue(achievement.Id, out var data))
            State.progress[achievement.Id] = data = new();
        return data;
    }

    private void CarryOverRenamed()
    {
        // A save made since the rename may hold both: what was reached or paid under either name counts.
        foreach (var (former, current) in Renamed)
        {
            if (!State.progress.Remove(former, out var before))
                continue;
            if (!State.progress.TryGetValue(current, out var data))
                State.progress[current] = data = new();
            data.totalProgress = Math.Max(data.totalProgress, before.totalProgress);
            data.lastRewardGetsStep = Math.Max(data.lastRewardGetsStep, before.lastRewardGetsStep);
        }
    }

    private int Read(Achievement achievement) => State.progress.GetValueOrDefault(achievement.Id)?.totalProgress ?? 0;

    private Achievement.RewardData? ClaimableStep(Achievement achievement)
    {
        var data = GetData(achievement);
        foreach (var row in achievement.steps)
            if (data.totalProgress >= row.step && data.lastRewardGetsStep < row.step)
                return row;
        return null;
    }

    private static IEnumerable<Achievement> MembersOf(AchievementBase entry) =>
        entry switch
        {
            Achievement achievement => [achievement],
            AchievementsGroup group => group.achievements,
            _ => throw new NotImplementedException(entry.Name),
        };
}
