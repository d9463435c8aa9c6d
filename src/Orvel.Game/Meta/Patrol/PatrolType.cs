namespace Orvel.Game.Meta;

/// <summary>Whether rewards came from the running patrol or from a quick one.</summary>
public enum PatrolType
{
    Default,
    Quick,
}
