namespace Orvel.Game.Units;

/// <summary>What caused a hit; it picks the sound and effect of a hit that does not kill.</summary>
public enum DamageType
{
    Acide,
    Weapon,
}
