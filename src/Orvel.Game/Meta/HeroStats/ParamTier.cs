namespace Orvel.Game.Meta;

/// <summary>The column of the price table that a hero parameter is paid from.</summary>
public enum ParamTier
{
    Base,
    Low,
    High,
}
