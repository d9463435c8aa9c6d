namespace Orvel.Game.Data;

/// <summary>A condition that opens content; <see cref="LocksResolver"/> evaluates it. No lock means open.</summary>
public abstract class Lock : Definition
{
    public string lockDescription = "locked by ???";
}
