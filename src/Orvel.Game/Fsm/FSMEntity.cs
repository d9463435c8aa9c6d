namespace Orvel.Game.Fsm;

/// <summary>A live node of one machine.</summary>
public abstract class FSMEntity
{
    internal readonly List<FSMEntity> next = [];

    /// <summary>The successors, in the order in which they are tried.</summary>
    public IReadOnlyList<FSMEntity> Next => next;

    public virtual bool CanEnter(FSMState previousState) => true;
}
