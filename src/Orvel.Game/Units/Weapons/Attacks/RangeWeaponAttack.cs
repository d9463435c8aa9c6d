/*
 * Takes one projectile after another from the pool, places it at the muzzle, turns it towards the
 * aim with some spread and initializes it. Attack aims at the target's present position, while
 * BurstRangeWeaponAttack calls InstantiateProjectiles with an aim of its own.
 */
namespace Orvel.Game.Units;

/// <summary>Fires one volley of projectiles at the target.</summary>
public class RangeWeaponAttack : WeaponAttackBehaviour
{
    protected readonly Node _projectileStartTr;
    private readonly RangeWeaponCharacteristic _r;
    private readonly Projectile.CheckFunc _hitCheck;

    public RangeWeaponAttack(Wielder wielder, RangeWeaponCharacteristic r, Node muzzle)
        : base(wielder, r)
    {
        _projectileStartTr = muzzle;
        _r = r;
        // One delegate is made here and handed to every projectile, where passing the method
        // itself would allocate at each shot.
        _hitCheck = TryTakeDamage;
    }

    public override ValueTask Attack(Unit? target)
    {
        if (CheckCanAttackConditions(target))
            InstantiateProjectiles(target.HitPoint.Position, target.HitPoint);
        return ValueTask.CompletedTask;
    }

    public void InstantiateProjectiles(Vector3 aim, Node target)
    {
        var count = parameters.GetProjectileCount(_r);
        for (var i = 0; i < count; i++)
        {
            var muzzle = _projectileStartTr.Position;
            var rotation = Rotations.Yaw(Spread(i, count)) * Rotations.Look(aim - muzzle);
            var damage = parameters.GetDamage(_r, IsMain);
            var isCritical = CheckCritical(ref damage);
            // Rolled per projectile, so a volley can mix both prefabs; without a critical one, the
            // ordinary prefab serves.
            var template = isCritical ? _r.ProjectilePrefabCritical ?? _r.ProjectilePrefab : _r.ProjectilePrefab;

            var projectile = Pool.Get(template, null, false);
            projectile.Node.Position = muzzle;
            projectile.Node.Rotation = rotation;
            projectile.Initialize(IsMain, parameters, _r, target, damage, isCritical, _hitCheck, owner);
        }
    }

    private float Spread(int index, int count)
    {
        // Spaces the volley evenly: four projectiles over an angle of 40 get -20, -10, 0 and 10.
        // The cast matters, as whole-number division would give each index the same angle.
        if (_r.SplitProjectilesByAccuracyAngle)
            return ((float)index / count - 0.5f) * _r.AccuracyAngle;
        var angle = parameters.GetAccuracyAngle(_r);
        return World.Random.Range(-angle, angle);
    }
}
