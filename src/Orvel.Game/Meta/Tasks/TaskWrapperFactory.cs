/*
 * Chooses a tracker by the runtime type of a task and builds it with the task, its progress
 * delegates and the brokers and modules it needs, resolved from the container. One overload of
 * Create takes a getter and a setter; the other wraps a progress map in such a pair and passes it
 * on. Trackers reach their progress only through these delegates, so the number lives with the
 * caller.
 */
namespace Orvel.Game.Meta;

/// <summary>Makes the tracker that fits a task.</summary>
public sealed class TaskWrapperFactory(IObjectResolver resolver)
{
    /// <summary>
    /// The completion callback can run before this returns: a HasItemsTask is counted in its
    /// tracker's constructor and completes there if enough items are owned. Whatever the callback
    /// uses must be ready beforehand.
    /// </summary>
    public ITaskWrapper Create(TaskBase task, Func<int> progressGetter, Action<int> progressSetter, Action? complete)
    {
        var progress = new TaskProgress(progressGetter, progressSetter, complete);
        // A task type without an arm throws with its full type name, so each new type needs an arm
        // here.
        return task switch
        {
            KillMonstersTask kind => new KillEnemyTaskWrapper(kind, progress, Messages<EnemyKilledEvent>()),
            StartAnyLevelTask kind => new StartAnyLevelTaskWrapper(kind, progress, Messages<EpisodeStartedEvent>()),
            PatrolClaimTask kind => new PatrolClaimTaskWrapper(kind, progress, Messages<PatrolClaimedEvent>()),
            UpgradeItemTask kind => new UpgradeItemTaskWrapper(kind, progress, Messages<ItemUpgradedEvent>()),
            MergeItemTask kind => new MergeItemTaskWrapper(kind, progress, Messages<ItemMergedEvent>()),
            OpenChestsTask kind => new OpenChestsTaskWrapper(kind, progress, Messages<ChestOpenedEvent>()),
            SpendOrEarnResourceTask kind => new SpendOrEarnResourceTaskWrapper(
                kind,
                progress,
                Messages<GameResourceCountChanged>()
            ),
            LoginTask kind => new LoginTaskWrapper(kind, progress, Messages<DayResetEvent>()),
            CompleteLevelTask kind => new CompleteLevelTaskWrapper(
                kind,
                progress,
                Messages<LevelPassedEvent>(),
                resolver.Resolve<LevelPassStatisticModule>()
            ),
            GetItemsFromPatrolTask kind => new GetItemsFromPatrolTaskWrapper(
                kind,
                progress,
                Messages<PatrolClaimedEvent>(),
                resolver.Resolve<Log>()
            ),
            HasItemsTask kind => new HasItemsTaskWrapper(
                kind,
                progress,
                Messages<GameResourceCountChanged>(),
                Messages<ItemMergedEvent>(),
                Messages<ItemUpgradedEvent>(),
                resolver.Resolve<GameResourcesModule>(),
                resolver.Resolve<EquipmentModule>()
            ),
            WatchAdTask kind => new WatchAdTaskWrapper(kind, progress, Messages<AdWatchEvent>()),
            BuyOrWatchAdForRestorableResourceTask kind => new BuyOrWatchAdForRestorableResourceTaskWrapper(
                kind,
                progress,
                Messages<RestorableResourceAdOrBuy>()
            ),
            _ => throw new NotImplementedException(task.GetType().FullName),
        };
    }

    /// <summary>Tracks a task whose progress is kept in a map under the given id, starting it at zero.</summary>
    public ITaskWrapper Create(TaskBase task, OrderedDictionary<string, int> progresses, string id, Action complete)
    {
        // A number already stored under the id is kept: a task saved at 3 resumes at 3, and only
        // an unknown id starts at zero.
        progresses.TryAdd(id, 0);
        return Create(task, () => progresses.GetValueOrDefault(id), value => progresses[id] = value, complete);
    }

    /// <summary>
    /// Called inside the arms, so only the chosen tracker's brokers are resolved.
    /// </summary>
    private Broker<T> Messages<T>()
        where T : struct => resolver.Resolve<Broker<T>>();
}
