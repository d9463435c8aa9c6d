/*
 * Runs a quest list from tracking to payout. Each unfinished quest gets a tracker, whose
 * completion callback records the quest and adds its points; GetRewards then pays the milestones
 * those points have reached. Progress, points and collected milestones live in the saved state,
 * while the trackers are rebuilt at construction and at every reset.
 */
using Meta.DailyWeeklyQuests;

namespace Orvel.Game.Meta;

/// <summary>A list of quests whose points unlock milestones, and which starts over at each reset.</summary>
public abstract class DailyWeeklyQuestModuleBase<T, TConfig> : MetaModuleBase<T>, IDailyWeeklyQuestModule
    where T : DailyWeeklyQuestModuleBaseState
    where TConfig : BaseDailyWeeklyConfig
{
    private readonly List<ITaskWrapper> _trackers = [];
    private readonly TaskWrapperFactory _trackerFactory;
    private readonly RewardsApplier _rewardsApplier;

    protected DailyWeeklyQuestModuleBase(
        StatesSerializer serializer,
        TConfig config,
        TaskWrapperFactory trackerFactory,
        RewardsApplier rewardsApplier
    )
        : base(serializer)
    {
        Config = config;
        _trackerFactory = trackerFactory;
        _rewardsApplier = rewardsApplier;
        // Comes last because it reads Config and the tracker factory set above.
        CreateTasks();
    }

    public BaseDailyWeeklyConfig Config { get; }

    /// <summary>
    /// Max throws on an empty list, so the config needs at least one milestone.
    /// </summary>
    public (int points, int top) TotalProgress => (State.points, Config.rewards.Max(milestone => milestone.points));

    public bool IsCompleted(TaskBase task) => State.completedTasks.Contains(task.Id);

    /// <summary>
    /// A completed quest reports its full target whatever progress is saved; one without an entry
    /// reports 0.
    /// </summary>
    public (int value, int target) GetProgress(TaskBase task) =>
        (IsCompleted(task) ? task.NeededCount : State.progresses.GetValueOrDefault(task.Id), task.NeededCount);

    public bool IsCollected(int points) => State.gettedRewards.Contains(points);

    public bool CanGetRewards(int points) => State.points >= points && !IsCollected(points);

    public bool GetRewards(int points)
    {
        // The points must equal a milestone's threshold exactly. Without a match nothing is marked
        // or paid.
        if (!CanGetRewards(points) || Config.rewards.Find(row => row.points == points) is not { } milestone)
            return false;
        State.gettedRewards.Add(points);
        _rewardsApplier.GrantRandomRewards(milestone.rewards);
        return true;
    }

    /// <summary>Starts the list over. Milestones that were not collected are lost.</summary>
    public void Reset()
    {
        // The old trackers go first, so that they cannot report into the list that is about to
        // start over.
        _trackers.ForEach(tracker => tracker.Dispose());
        _trackers.Clear();
        State.points = 0;
        State.progresses.Clear();
        State.completedTasks.Clear();
        State.gettedRewards.Clear();
        // Needs the cleared completedTasks, since quests found there get no tracker.
        CreateTasks();
    }

    private void CreateTasks()
    {
        // The tracker is given the saved progress dictionary with the quest's id as its key, the
        // same entry that GetProgress reads.
        foreach (var task in Config.Tasks.Where(task => !IsCompleted(task)))
            _trackers.Add(_trackerFactory.Create(task, State.progresses, task.Id, () => OnComplete(task)));
    }

    private void OnComplete(TaskBase task)
    {
        State.completedTasks.Add(task.Id);
        State.points += task.Points;
    }
}
