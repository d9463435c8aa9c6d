namespace Orvel.Game.Units;

/// <summary>The kinds of weapon, as weapon locks and the hub's screens tell them apart.</summary>
public enum WeaponTypes
{
    Kamikaze = 0,
    Ballistic = 1,
    BurstRanged = 2,
    Melee = 3,
    Ranged = 4,
    Spray = 5,
    Laser = 6,
}
