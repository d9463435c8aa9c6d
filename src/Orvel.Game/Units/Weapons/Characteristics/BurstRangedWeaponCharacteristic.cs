/*
 * Adds a number of volleys and the pause between them to the stats of a projectile weapon, and
 * keeps that weapon's rules by calling the base Check before its own.
 */
namespace Orvel.Game.Units;

/// <summary>A weapon that fires several volleys of projectiles in one attack.</summary>
public sealed class BurstRangedWeaponCharacteristic : RangeWeaponCharacteristic
{
    [Authored]
    private int shotsPerBurst;

    [Within(0, 5)]
    [Authored]
    private float inBurstDelay;

    public override WeaponTypes WeaponType => WeaponTypes.BurstRanged;
    public int ShotsPerBurst => shotsPerBurst;
    public float InBurstDelay => inBurstDelay;

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        check.Require(shotsPerBurst > 0, "shotsPerBurst must be above 0");
    }
}
