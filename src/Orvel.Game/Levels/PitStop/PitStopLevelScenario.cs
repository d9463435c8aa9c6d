/*
 * Listens for interactions from its creation on; Start draws at most one angel and one shop and
 * sets each up at its named way point. The first interaction finishes the scenario and raises
 * OnFinished, and Dispose ends the subscription.
 */
namespace Orvel.Game.Levels;

/// <summary>A calm level with an angel and a shop stand; using either one opens the exit.</summary>
public sealed class PitStopLevelScenario : ILevelScenario
{
    /// <summary>The hero has used one of the visitors.</summary>
    public readonly record struct PitStopInteraction;

    private readonly IObjectResolver _objectResolver;
    private readonly IDisposable _sub;

    public PitStopLevelScenario(Broker<PitStopInteraction> interactions, IObjectResolver objectResolver)
    {
        _objectResolver = objectResolver;
        _sub = interactions.Subscribe(Handle);
    }

    public event Action? OnProgressChanged
    {
        // Nothing here raises this event, so handlers are dropped instead of stored.
        add { }
        remove { }
    }
    public event Action? OnFinished;

    public bool IsFinished { get; private set; }

    public void Start(Level lvl)
    {
        var data = lvl.Data.As<PitStopLevelData>();
        // An empty list or a missing way point yields null and leaves this visitor out; the shop
        // below is handled independently.
        if (Pick(lvl.World, data.angelData) is { } angel)
            Place(lvl.World, "angel", angel.unit, data.angelWayPointNameToSpawn)?.Setup(angel);
        if (Pick(lvl.World, data.shopData) is { } shop)
            Place(lvl.World, "shop", shop.unit, data.shopWayPointNameToSpawn)?.Setup(shop);
    }

    public void Handle(PitStopInteraction message)
    {
        if (IsFinished)
            return;
        // Set before the event, so handlers already read true and a further interaction stops at
        // the check above.
        IsFinished = true;
        OnFinished?.Invoke();
    }

    public void Dispose() => _sub.Dispose();

    private static T? Pick<T>(World world, List<T> entries)
        where T : class => entries.Count == 0 ? null : entries[world.Random.Range(0, entries.Count)];

    private T? Place<T>(World world, string visitor, Template<T> template, string wayPointName)
        where T : Component
    {
        if (WayPointManager.TryGetByName(world, wayPointName, out var wayPoint))
            return _objectResolver.Instantiate(template, wayPoint.Node);
        world.Log.Error($"Can not spawn {visitor}, cause can not find waypoint with name {wayPointName}");
        return null;
    }
}
