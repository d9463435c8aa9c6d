/*
 * Gives a beam its size, tick time and duration, the last two through overrides that the shared
 * rules and the TicksUntilStopped test of the base class read.
 */
namespace Orvel.Game.Units;

/// <summary>A weapon that burns everything along a beam, tick by tick.</summary>
public sealed class LaserWeaponCharacteristic : TickingWeaponCharacteristic
{
    /// <summary>
    /// Must be above 0, which the base Check enforces through AttackTickTime.
    /// </summary>
    [Within(0, 2)]
    [Authored]
    private float attackTickTime;

    [Within(0, 100)]
    [Authored]
    private float laserLength;

    [Within(0, 20)]
    [Authored]
    private float laserWidth;

    // The default, -1, runs until the attack is stopped.
    [Within(-1, 20)]
    [Authored]
    private float laserTime = -1;

    [Authored]
    private float laserCalculationPositionOffSet;

    public override WeaponTypes WeaponType => WeaponTypes.Laser;
    public override float AttackTickTime => attackTickTime;
    public float LaserLength => laserLength;
    public float LaserWidth => laserWidth;
    public float LaserTime => laserTime;
    /// <summary>
    /// Decides TicksUntilStopped: -1 makes it true, while 0 or 3 makes it false.
    /// </summary>
    public override float Duration => laserTime;

    public float LaserCalculationPositionOffSet => laserCalculationPositionOffSet;

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        check.Require(laserLength > 0 && laserWidth > 0, "laserLength and laserWidth must be above 0");
    }
}
