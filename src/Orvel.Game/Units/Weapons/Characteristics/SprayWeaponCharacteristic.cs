namespace Orvel.Game.Units;

/// <summary>A weapon that damages everything in a cone, tick by tick.</summary>
public sealed class SprayWeaponCharacteristic : BaseWeaponCharacteristics
{
    [Within(0, 5)]
    [Authored]
    private float attackTickTime;

    [Within(0, 100)]
    [Authored]
    private float sprayLength;

    [Authored]
    private float sprayAngle;

    [Authored]
    private Template? effect;

    [Within(0, 100)]
    [Authored]
    private float sprayTime = -1;

    [Authored]
    private float sprayCalculationPositionOffSet;

    public override WeaponTypes WeaponType => WeaponTypes.Spray;
    public float AttackTickTime => attackTickTime;
    public float SprayLength => sprayLength;

    /// <summary>The whole cone, in degrees.</summary>
    public float SprayAngle => sprayAngle;

    public Template? Effect => effect;

    /// <summary>Seconds that one attack lasts; below 0, until it is stopped.</summary>
    public float SprayTime => sprayTime;

    public float SprayCalculationPositionOffSet => sprayCalculationPositionOffSet;

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        check.Require(attackTickTime > 0, "attackTickTime must be above 0");
        check.Require(sprayLength > 0, "sprayLength must be above 0");
        EffectRules.MustStay(check, "effect", effect);
    }
}
