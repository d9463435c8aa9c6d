namespace Orvel.Game.Levels;

/// <summary>Level data that may offer other quick buffs than the default set.</summary>
public interface IQuickBuffsSetOverride
{
    QuickBuffsSet? OverrideQuickBuffsSet { get; }
}
