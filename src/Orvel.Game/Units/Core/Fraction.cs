namespace Orvel.Game.Units;

/// <summary>The side a unit fights on.</summary>
public enum Fraction
{
    Player,
    Allies,
    Enemy,
    Neutral1,
    Neutral2,
}
