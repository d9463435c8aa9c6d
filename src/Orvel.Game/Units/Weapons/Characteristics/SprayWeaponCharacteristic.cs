namespace Orvel.Game.Units;

/// <summary>A weapon that damages everything in a cone, tick by tick.</summary>
public sealed class SprayWeaponCharacteristic : TickingWeaponCharacteristic
{
    [Within(0, 5)]
    [Authored]
    private float attackTickTime;

    [Within(0, 100)]
    [Authored]
    private float sprayLength;

    [Authored]
    private float sprayAngle;

    // The default, -1, runs until the attack is stopped.
    [Within(-1, 100)]
    [Authored]
    private float sprayTime = -1;

    [Authored]
    private float sprayCalculationPositionOffSet;

    public override WeaponTypes WeaponType => WeaponTypes.Spray;
    public override float AttackTickTime => attackTickTime;
    public float SprayLength => sprayLength;

    /// <summary>The whole cone, in degrees.</summary>
    public float SprayAngle => sprayAngle;

    public float SprayTime => sprayTime;
    public override float Duration => sprayTime;

    public float SprayCalculationPositionOffSet => sprayCalculationPositionOffSet;

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        check.Require(sprayLength > 0, "sprayLength must be above 0");
    }
}
