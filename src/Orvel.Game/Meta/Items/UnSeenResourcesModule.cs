using Meta.GameResources;

namespace Orvel.Game.Meta;

/// <summary>Remembers which owned items are new to the player.</summary>
public sealed class UnSeenResourcesModule(Broker<UnSeenChangedEvent> changed, StatesSerializer serializer)
    : MetaModuleBase<UnSeenGameResourcesState>(serializer)
{
    public IReadOnlySet<Guid> AllUnseen => State.NewResources;

    public bool AnyNew => State.NewResources.Count > 0;

    public bool Contains(Guid id) => State.NewResources.Contains(id);

    public bool HasNew(Func<Guid, bool>? predicate = null) =>
        predicate is null ? AnyNew : State.NewResources.Any(predicate);

    public void Add(Guid id)
    {
        State.NewResources.Add(id);
        changed.Publish(new UnSeenChangedEvent());
    }

    /// <summary>Marks the given items as seen, or every item when none are given.</summary>
    public void MarkResourcesAsSeen(IEnumerable<Guid>? guids = null)
    {
        if (guids is null)
            State.NewResources.Clear();
        else
            State.NewResources.ExceptWith(guids);
        changed.Publish(new UnSeenChangedEvent());
    }

    /// <summary>Forgets one item without telling anybody.</summary>
    public void Remove(Guid id) => State.NewResources.Remove(id);
}
