namespace Orvel.Game.Units;

/// <summary>A weapon that burns everything along a beam, tick by tick.</summary>
public sealed class LaserWeaponCharacteristic : BaseWeaponCharacteristics
{
    [Within(0, 2)]
    [Authored]
    private float attackTickTime;

    [Within(0, 100)]
    [Authored]
    private float laserLength;

    [Within(0, 20)]
    [Authored]
    private float laserWidth;

    [Authored]
    private Template? effect;

    [Within(0, 20)]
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
