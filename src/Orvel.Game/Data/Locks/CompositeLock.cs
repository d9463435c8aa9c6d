namespace Orvel.Game.Data;

/// <summary>Combines other locks.</summary>
public sealed class CompositeLock : Lock
{
    public Type type;
    public List<Lock> locks = [];

    /// <summary>Open when all, at least one, or not all of the locks are open.</summary>
    public enum Type
    {
        AND = 0,
        OR = 1,
        NOT = 2,
    }

    public Type CompositeType => type;
    public IReadOnlyList<Lock> Locks => locks;

    public override bool NeedsRun => locks.Exists(inner => inner.NeedsRun);
}
