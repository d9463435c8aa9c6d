namespace Orvel.Game.Units;

/// <summary>How a strength p changes a value.</summary>
public enum ModificatorType
{
    /// <summary>value + p</summary>
    Abs,

    /// <summary>value + value * p</summary>
    Pct,

    /// <summary>value / (p + 1)</summary>
    InversePlus,
}
