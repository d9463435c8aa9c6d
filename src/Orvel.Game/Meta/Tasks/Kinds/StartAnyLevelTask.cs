namespace Orvel.Game.Meta;

/// <summary>Start runs of one kind.</summary>
public sealed class StartAnyLevelTask : TaskBase
{
    /// <summary>A survival run is one whose first level is endless.</summary>
    public enum Type
    {
        Episode,
        Survival,
    }

    public Type type;

    public Type GameType => type;
}
