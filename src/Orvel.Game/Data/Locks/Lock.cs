namespace Orvel.Game.Data;

/// <summary>A condition that opens content; <see cref="LocksResolver"/> evaluates it. No lock means open.</summary>
public abstract class Lock : Definition, IChecked
{
    private const string NoDescription = "locked by ???";

    public string lockDescription = NoDescription;

    /// <summary>It can be evaluated only in a scene with a hero and a run; elsewhere it counts as closed.</summary>
    public virtual bool NeedsRun => false;

    public virtual void Check(ContentCheck check) =>
        check.Require(lockDescription != NoDescription, "the lock has no description");
}
