using System.Diagnostics.CodeAnalysis;

namespace Orvel.Game.Units;

/// <summary>A bullet. It probes its path with a ray at every physics step, and may home, pierce, bounce or explode.</summary>
public sealed class Projectile : Component, IChecked
{
    public const float SpeedMultiplier = 7;

    // How far out of an obstacle a shot stopped at its muzzle is put: a ray that starts on a surface does not meet
    // it, and a bounce back into it would go through.
    private const float ClearOfObstacle = 0.01f;

    /// <summary>Tries to damage the unit behind a collider; false for a wall or a unit that cannot be hit.</summary>
    public delegate bool CheckFunc(
        Node hit,
        float damage,
        int knockBackForce,
        bool isCritical,
        [NotNullWhen(true)] out Unit? unit
    );

    [Authored]
    private Template? impact;

    [Within(0, 50)]
    [Authored]
    private float _lifeTime;

    [Authored]
    private float _scaling;

    private ObjectPool _objectPool = null!;
    private BoosterEffectsApplier _boosterEffectsApplier = null!;
    private RangeWeaponCharacteristic _weaponCharacteristics = null!;
    private UnitParameters _p = null!;
    private CheckFunc _tryTakeDamageAction = null!;
    private Node? _target;
    private int _currentMask;
    private bool _initialized,
        _isMain,
        _isCritical,
        _canPierce;
    private float _damage,
        _criMult;
    private float _speed,
        _maxSpeed,
        _acceleration;
    private float _distance,
        _currentLifeTime,
        _homingTimer;
    private int _ricochetCount;

    // What this flight has struck: a shot that goes on inside one of them must not strike it again.
    private readonly List<Unit> _struck = [];

    public Vector3 Velocity => Node.Forward * _speed;

    public bool CanHitHero => _currentMask != AttackLayers.PlayerFraction;

    // A target that has gone back to the pool still exists, but lies at the origin.
    private bool HasTarget => _target is { IsDestroyed: false, ActiveInHierarchy: true };

    [Inject]
    public void Inject(BoosterEffectsApplier applier, ObjectPool pool)
    {
        _boosterEffectsApplier = applier;
        _objectPool = pool;
    }

    public void Initialize(
        bool isMain,
        UnitParameters p,
        RangeWeaponCharacteristic r,
        Node? target,
        float damage,
        bool isCritical,
        CheckFunc tryTakeDamageAction,
        Unit owner
    )
    {
        _isCritical = isCritical;
        Node.Active = true;
        _isMain = isMain;
        _p = p;
        _weaponCharacteristics = r;
        _target = target;
        _ricochetCount = r.RicochetCount;
        _damage = damage;
        _speed = p.GetProjectileSpeed(r) * SpeedMultiplier;
        _maxSpeed = p.GetProjectileMaxSpeed(r) * SpeedMultiplier;
        _acceleration = p.GetProjectileAcceleration(r);
        _distance = p.GetAttackDistance(r) + p.GetAttackAdditionalDistance(r);
        _canPierce = p.GetCanPierce(r);
        _tryTakeDamageAction = tryTakeDamageAction;
        _currentMask = AttackLayers.GetMaskForFraction(owner.Fraction);
        _initialized = true;
        _struck.Clear();
        _currentLifeTime = 0;
        _criMult = isCritical ? p.GetCriticalHitMultiplier(r) : 1;

        // A foe standing between the shooter and the muzzle would otherwise be missed. So would an obstacle that a
        // long gun held against it reaches into or past: the shot would come out of its far side. It meets the
        // obstacle where the line from the shooter does, on his side, and ends or bounces there rather than at the
        // muzzle, from where a bounce would fly on beyond it. So does one that has struck a foe on the way, and one
        // that pierces goes no further.
        var muzzle = Node.Position;
        var forward = Node.Forward;
        var struck = World.Physics.Raycast(muzzle - forward, forward, out var hit, 1, _currentMask) && TryHit(hit);
        var blocked = Muzzle.IsPastAnObstacle(World, owner, muzzle, out var obstacle);
        if (blocked)
            Node.Position = obstacle.Point + obstacle.Normal * ClearOfObstacle;
        if (struck && !_canPierce)
            TryRemove(false, hit.Normal, false);
        else if (blocked)
            TryRemove(false, obstacle.Normal);
    }

    public void TryApplyBoosters(Vector3 position, Unit target, bool isCritical) =>
        _p.ProcessWeaponBoosters(_weaponCharacteristics, _boosterEffectsApplier, position, target, _isMain, isCritical);

    /// <summary>Ends this leg of the flight: shows the impact, explodes, and bounces on if it may.</summary>
    public void TryRemove(bool force, Vector3 normal = default, bool unitHit = false)
    {
        if (impact is not null)
            _objectPool.Place(impact, Node.Position, Quaternion.Identity);
        if (_weaponCharacteristics.aoe)
            DamageArea();

        if (!force && _ricochetCount > 0)
        {
            _ricochetCount--;
            var deflection = unitHit ? Random.InUnitDisc() / 1.25f : Vector2.Zero;
            Node.Rotation = Rotations.Look(
                Vector3.Reflect(Node.Forward, normal) + new Vector3(deflection.X, 0, deflection.Y)
            );
            return;
        }

        _initialized = false;
        _objectPool.Release(this);
    }

    public void Check(ContentCheck check)
    {
        check.Require(_lifeTime > 0, "lifeTime must be above 0");
        check.Require(_scaling < 1, "scaling compounds at every physics step: keep it below 1");
        check.Require(Node.LocalScale == Vector3.One, "scale is reset to 1 by the pool");
        EffectRules.MustReturnToPool(check, "impact", impact);
    }

    protected override void OnCreate() => Node.SmoothFixedMotion = true;

    protected override void OnFixedStep()
    {
        if (!_initialized)
            return;

        var weapon = _weaponCharacteristics;
        var dt = Time.Delta;
        _currentLifeTime += dt;
        if (_currentLifeTime > (weapon.OverrideProjectileLifeTime > 0 ? weapon.OverrideProjectileLifeTime : _lifeTime))
        {
            TryRemove(true);
            return;
        }

        if (_scaling > 0)
            Node.LocalScale *= new Vector3(1 + 9 * Scalar.Clamp01(_scaling * dt), 1, 1);
        if (weapon.HasHoming)
            Home(dt);
        _speed = Math.Clamp(_speed + _acceleration * dt, 0, _maxSpeed);
        Fly(_speed * dt);
    }

    private void Home(float dt)
    {
        if (_homingTimer <= 0 && HasTarget)
        {
            var wanted = Rotations.Look(_target!.Position - Node.Position);
            Node.Rotation = Rotations.RotateTowards(Node.Rotation, wanted, _weaponCharacteristics.HomingMaxAngle);
            _homingTimer = _weaponCharacteristics.HomingSpeed;
        }

        _homingTimer -= dt;
    }

    private void Fly(float step)
    {
        var position = Node.Position;
        var forward = Node.Forward;
        if (TryHitUnitAround(position, out var normal) && !_canPierce)
        {
            TryRemove(false, normal, unitHit: true);
            return;
        }

        var direction =
            _weaponCharacteristics.RaycastAlwaysTarget && HasTarget ? _target!.Position - position : forward;
        var reach = MathF.Max(step, _weaponCharacteristics.MinDistanceToCheck);
        var met = World.Physics.Raycast(position, direction, out var hit, reach, _currentMask);
        if (met && !TryHit(hit))
        {
            TryRemove(false, hit.Normal);
            return;
        }

        Node.Position = position + forward * step;
        if (met && !_canPierce)
        {
            TryRemove(false, hit.Normal, unitHit: true);
            return;
        }

        _distance -= step;
        if (_distance <= 0)
            TryRemove(true);
    }

    private bool TryHit(in RayHit hit)
    {
        if (!_tryTakeDamageAction(hit.Node, _damage, _weaponCharacteristics.KnockBackForce, _isCritical, out var unit))
            return false;
        _struck.Add(unit);
        TryApplyBoosters(hit.Point, unit, _isCritical);
        return true;
    }

    // A unit that has walked onto the shot since the last step stands round the start of the ray, where a ray sees
    // nothing. Units walk once a frame, so the slower the frames, the more often that happens.
    private bool TryHitUnitAround(Vector3 position, out Vector3 normal)
    {
        using var around = Blast.At(World, position, 0, _currentMask);
        foreach (var collider in around.Colliders)
        {
            if (collider.Node.GetInParents<Unit>() is not { } unit || _struck.Contains(unit))
                continue;
            normal = (position - collider.Bounds.Center).Flat().Normalized();
            if (normal == Vector3.Zero)
                normal = -Node.Forward;
            if (TryHit(new RayHit(collider, position, normal, 0)))
                return true;
        }

        normal = default;
        return false;
    }

    private void DamageArea()
    {
        var radius = _p.GetAoeRadius(_weaponCharacteristics);
        if (radius <= 0)
            return;

        var damage = _p.GetAoeDamage(_weaponCharacteristics) * _criMult;
        using var blast = Blast.At(World, Node.Position, radius, _currentMask);
        foreach (var collider in blast.Colliders)
            _tryTakeDamageAction(collider.Node, damage, _weaponCharacteristics.KnockBackForce, _isCritical, out _);
    }
}
