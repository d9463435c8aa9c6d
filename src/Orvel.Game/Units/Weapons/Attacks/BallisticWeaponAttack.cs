/*
 * Throws the shots of one attack through a Series, which calls ThrowNext, waits the time it
 * returns and calls it again until it gets null. Each step picks a fresh aim by the weapon's
 * target type, works out a launch velocity and takes a grenade from the pool. The target and the
 * shots left are fields because they must last from one step to the next.
 */
namespace Orvel.Game.Units;

/// <summary>Lobs a series of grenades at the target, at random, or at the scene's targeting points.</summary>
public sealed class BallisticWeaponAttack(Wielder wielder, BallisticWeaponCharacteristic weapon, Node launchPoint)
    : WeaponAttackBehaviour(wielder, weapon)
{
    private readonly Dictionary<TargetingPoint, float> _targetingTimings = [];
    private Unit? _target;
    private int _shotsLeft;

    private Series Shots => field ??= new(owner, ThrowNext);

    /// <summary>
    /// Only the Closest type needs a living target; the others go on without one, so a null target
    /// ends the series at once for Closest alone.
    /// </summary>
    private bool CanThrow =>
        StillThere(owner) && (weapon.targetType != BallisticWeaponCharacteristic.Target.Closest || StillThere(_target));

    public override ValueTask Attack(Unit? target)
    {
        (_target, _shotsLeft) = (target, weapon.shootsCount);
        // The first grenade leaves inside this call, since the Series runs its first step at once.
        return Shots.Run();
    }

    private float? ThrowNext()
    {
        // A shot that finds no aim is skipped without a wait.
        while (_shotsLeft-- > 0 && CanThrow)
        {
            if (ChooseAim(_target) is not { } aim)
                continue;
            Throw(aim);
            // The last shot returns null, so no wait follows it: three shots with a delay of 0.5
            // leave at 0, 0.5 and 1, and the attack ends at 1. If the second finds no aim, the
            // third leaves in its place at 0.5.
            return _shotsLeft > 0 ? weapon.perShootDelay : null;
        }
        return null;
    }

    // An enemy that has gone back to the pool is not destroyed, but it lies at the origin, switched off and dead.
    private static bool StillThere(Unit? unit) => unit is { IsDestroyed: false } && (unit.IsAlive || unit.Node.Active);

    /// <summary>
    /// The target can be taken as not null here because CanThrow has checked it in the same step.
    /// </summary>
    private Vector3? ChooseAim(Unit? target) =>
        weapon.targetType switch
        {
            BallisticWeaponCharacteristic.Target.Closest => target!.HitPoint.Position
                + World.Random.InUnitBall() * weapon.accuracyVar,
            BallisticWeaponCharacteristic.Target.Random => launchPoint.Position
                + World.Random.InUnitBall() * weapon.AttackDistance,
            BallisticWeaponCharacteristic.Target.TargetingPoint => TakeTargetingPoint(),
            _ => throw new ArgumentOutOfRangeException(nameof(weapon.targetType)),
        };

    private Vector3? TakeTargetingPoint()
    {
        var point = TargetingPoint.RandomPointInRadius(
            World,
            launchPoint.Position,
            weapon.AttackDistance,
            _targetingTimings
        );
        // For targeting points accuracyVar is a time, not a spread: at 12 on the game clock, a
        // value of 3 stores 15 for the chosen point. The dictionary outlives the attack, so the
        // next one sees these times too.
        if (point is not null && weapon.accuracyVar > 0)
            _targetingTimings[point] = World.Time.Now + weapon.accuracyVar;
        return point?.Node.Position;
    }

    private void Throw(Vector3 aim)
    {
        var from = launchPoint.Position;
        var velocity = BallisticsUtils.LaunchVelocity(
            from,
            aim,
            weapon.velocity,
            weapon.gravityForCalculationBallistic
        );
        // Damage and the critical roll are worked out anew for each grenade, so one series can mix
        // both kinds.
        var damage = parameters.GetAoeDamage(weapon);
        var isCritical = CheckCritical(ref damage);
        Pool.Get(weapon.bullet, null, true)
            .Initialize(
                from,
                damage,
                weapon.KnockBackForce,
                weapon,
                Applier,
                aim,
                velocity,
                owner,
                parameters,
                IsMain,
                isCritical
            );
    }
}
