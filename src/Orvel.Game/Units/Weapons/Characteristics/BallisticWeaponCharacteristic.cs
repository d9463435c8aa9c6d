namespace Orvel.Game.Units;

/// <summary>A weapon that lobs grenades.</summary>
public sealed class BallisticWeaponCharacteristic : BaseWeaponCharacteristics
{
    /// <summary>Where the grenades are aimed.</summary>
    public enum Target
    {
        Closest = 0,
        Random = 1,
        TargetingPoint = 2,
    }

    public float gravityForCalculationBallistic = 9.81f;

    [Within(0, 200)]
    public float velocity = 12.83f;

    /// <summary>How much faster than real time the grenade runs along its arc.</summary>
    [Within(0, 50)]
    public float speed = 2;

    /// <summary>The scatter around the closest target, or the seconds that a targeting point stays taken.</summary>
    public float accuracyVar;

    public Target targetType;

    [Within(0, 100)]
    public int shootsCount;

    [Within(0, 5)]
    public float perShootDelay;
    public Template<BallisticBullet> bullet = null!;

    public override WeaponTypes WeaponType => WeaponTypes.Ballistic;

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        check.Require(shootsCount > 0, "shootsCount must be above 0");
        check.Require(aoeRadius > 0 && aoeDamage > 0, "aoeDamage and aoeRadius are all that a grenade uses");
    }
}
