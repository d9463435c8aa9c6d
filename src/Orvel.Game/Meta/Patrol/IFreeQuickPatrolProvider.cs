namespace Orvel.Game.Meta;

/// <summary>Something that grants free quick patrols every day.</summary>
public interface IFreeQuickPatrolProvider
{
    int FreeQuickPatrolsCount { get; }
}
