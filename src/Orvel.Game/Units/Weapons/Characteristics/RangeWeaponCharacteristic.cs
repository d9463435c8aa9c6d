/*
 * Adds the projectile stats: how many fly and how fast, how they home, ricochet and pierce, and
 * which templates they use. Check validates them after the base rules, and other code reads them
 * through get-only properties. BurstRangedWeaponCharacteristic inherits all of this, so a rule
 * changed here applies to burst weapons as well.
 */
namespace Orvel.Game.Units;

/// <summary>A weapon that fires projectiles.</summary>
public class RangeWeaponCharacteristic : BaseWeaponCharacteristics
{
    [Within(0, 500)]
    [Authored]
    private float _attackAdditionalDistance;

    [Within(0, 200)]
    [Authored]
    private int _projectileCount;

    [Within(0, 50)]
    [Authored]
    private float _projectileSpeed;

    [Within(0, 50)]
    [Authored]
    private float projectileMaxSpeed;

    [Authored]
    private float projectileAcceleration;

    [Authored]
    private float _accuracyAngle;

    [Within(0, 1)]
    [Authored]
    private float homingSpeed;

    [Authored]
    private float homingMaxAngle;

    [Authored]
    private bool _canPirce;

    [Authored]
    private Template<Projectile> _projectilePrefab = null!;

    [Authored]
    private Template<Projectile>? _projectilePrefabCritical;

    [Within(0, 100)]
    [Authored]
    private int ricochetCount;

    [Authored]
    private bool splitProjectilesByAccuracyAngle;

    [Within(0, 10)]
    [Authored]
    private float minDistanceToCheck;

    [Authored]
    private bool raycastAlwaysTarget;

    [Within(0, 50)]
    [Authored]
    private float overrideProjectileLifeTime;

    public override WeaponTypes WeaponType => WeaponTypes.Ranged;
    public float AttackAdditionalDistance => _attackAdditionalDistance;
    public int ProjectileCount => _projectileCount;
    public float ProjectileSpeed => _projectileSpeed;
    public float ProjectileMaxSpeed => projectileMaxSpeed;
    public float ProjectileAcceleration => projectileAcceleration;
    public float AccuracyAngle => _accuracyAngle;

    /// <summary>Seconds between two homing turns.</summary>
    public float HomingSpeed => homingSpeed;

    /// <summary>Degrees of one homing turn.</summary>
    public float HomingMaxAngle => homingMaxAngle;

    /// <summary>
    /// Both values are needed: a turn of 10 degrees with an interval of 0 counts as no homing.
    /// </summary>
    public bool HasHoming => homingSpeed > 0 && homingMaxAngle > 0;
    public bool CanPierce => _canPirce;
    public Template<Projectile> ProjectilePrefab => _projectilePrefab;
    public Template<Projectile>? ProjectilePrefabCritical => _projectilePrefabCritical;
    public int RicochetCount => ricochetCount;
    public bool SplitProjectilesByAccuracyAngle => splitProjectilesByAccuracyAngle;
    public float MinDistanceToCheck => minDistanceToCheck;
    public bool RaycastAlwaysTarget => raycastAlwaysTarget;
    public float OverrideProjectileLifeTime => overrideProjectileLifeTime;

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        check.Require(_projectileCount > 0, "projectileCount must be above 0");
        check.Require(_projectileSpeed > 0, "projectileSpeed must be above 0");
        // CheckAttackDistance measures from the owner at the moment of the hit, so a distance of 5
        // would reject a projectile that lands far away. A negative value skips the measurement; 0
        // does not pass this rule.
        check.Require(DamageDistance < 0, "damageDistance must be -1 on a gun: it filters projectile hits too");
        // The right side is the path covered in one fixed step at the authored speed, with
        // acceleration left out. If it comes to 0.4, a check distance of 0.4 passes and 0.5 is
        // rejected.
        check.Require(
            minDistanceToCheck <= _projectileSpeed * Projectile.SpeedMultiplier * GameTime.FixedDelta,
            "minDistanceToCheck is longer than one step, so a piercing shot would hit a unit repeatedly"
        );
    }
}
