namespace Orvel.Game.Units;

/// <summary>A weapon that burns everything along a beam, tick by tick.</summary>
public sealed class LaserWeaponCharacteristic : BaseWeaponCharacteristics
{
    [Authored]
    private float attackTickTime;

    [Authored]
    private float laserLength;

    [Authored]
    private float laserWidth;

    [Authored]
    private Template? effect;

    [Authored]
    private float laserTime = -1;

    [Authored]
    private float laserCalculationPositionOffSet;

    public override WeaponTypes WeaponType => WeaponTypes.Laser;
    public float AttackTickTime => attackTickTime;
    public float LaserLength => laserLength;
    public float LaserWidth => laserWidth;
    public Template? Effect => effect;

    /// <summary>Seconds that one attack lasts; below 0, until it is stopped.</summary>
    public float LaserTime => laserTime;

    public float LaserCalculationPositionOffSet => laserCalculationPositionOffSet;

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        check.Require(attackTickTime > 0, "attackTickTime must be above 0");
        check.Require(laserLength > 0 && laserWidth > 0, "laserLength and laserWidth must be above 0");
        EffectRules.MustStay(check, "effect", effect);
    }
}
