/*
 * Flies a pooled grenade along a parabola and damages the units around the point where it ends.
 * Initialize must be called for each flight: it stores the shot's values and arms OnUpdate, which
 * places the landing mark, moves the grenade and looks for a hit. A hit or too great an age leads
 * to Explode, which passes each target to TryGetDamage. Explode then releases the mark and the
 * grenade, and leaves the grenade unarmed for its next use.
 */
namespace Orvel.Game.Units;

/// <summary>A grenade. It follows a parabola, marks where it will land, and explodes on the first thing it meets.</summary>
public sealed class BallisticBullet : Component, IChecked
{
    /// <summary>
    /// Bends only the facing and the ray cast along it; the path itself falls by the weapon's
    /// gravityForCalculationBallistic.
    /// </summary>
    private const float FacingGravity = 9.81f;

    [Within(0, 50)]
    [Authored]
    private float maxLifeTime = 5;

    [Authored]
    private Template? impactVfx;

    [Authored]
    private Template? landVfx;

    private ObjectPool _objectPool = null!;
    private BallisticWeaponCharacteristic _ch = null!;
    private BoosterEffectsApplier _boosterEffectsApplier = null!;
    private UnitParameters _unitParameters = null!;
    private Fraction _side;
    private Vector3 _launchPoint,
        _targetPoint,
        _launchVelocity;
    /// <summary>
    /// Flight time multiplied by the weapon's speed, not plain seconds. At speed 2, a maxLifeTime
    /// of 5 is passed after about 2.5 s.
    /// </summary>
    private float _age,
        _damage;
    private int _knockBackForce;
    private bool _initialized,
        _isMain,
        _isCritical;
    private Node? _landVFX;

    [Inject]
    public void Inject(ObjectPool pool) => _objectPool = pool;

    public void Initialize(
        Vector3 launchPoint,
        float damage,
        int knockBack,
        BallisticWeaponCharacteristic ch,
        BoosterEffectsApplier applier,
        Vector3 targetPoint,
        Vector3 launchVelocity,
        Unit owner,
        UnitParameters unitParameters,
        bool isMain,
        bool isCritical
    )
    {
        _launchPoint = launchPoint;
        _damage = damage;
        _knockBackForce = knockBack;
        _ch = ch;
        _boosterEffectsApplier = applier;
        _targetPoint = targetPoint;
        _launchVelocity = launchVelocity;
        _side = owner.Fraction;
        _unitParameters = unitParameters;
        _isMain = isMain;
        _isCritical = isCritical;
        Node.Position = launchPoint;
        _age = 0;
        _initialized = true;
    }

    /// <summary>Damages a unit that stands within the radius. A zero unit position means where the unit is.</summary>
    public void TryGetDamage(Unit e, Vector3 position, float radius, float damage, Vector3 unitPosition = default)
    {
        // Zero is also the parameter's default, so callers that leave it out get the unit's
        // present position.
        if (unitPosition == Vector3.Zero)
            unitPosition = e.Node.Position;
        // Height is ignored and the edge is outside: with radius 3, a flat distance of exactly 3
        // gives 9 >= 9 and no damage.
        if (unitPosition.FlatDistanceSquared(position) >= radius * radius)
            return;

        var source = _unitParameters.MainWeaponCharacteristics.Name;
        // Boosters are applied only if GetDamage returns true.
        if (e.GetDamage(damage, _knockBackForce, _isCritical, DamageType.Weapon, source))
            _unitParameters.ProcessWeaponBoosters(_ch, _boosterEffectsApplier, position, e, _isMain, _isCritical);
    }

    public void Check(ContentCheck check)
    {
        check.Require(Node.LocalScale == Vector3.One, "scale is reset to 1 by the pool");
        // The impact effect is placed and forgotten, so it must release itself. The landing mark
        // is released by Explode, so it must not.
        EffectRules.MustReturnToPool(check, "impactVfx", impactVfx);
        EffectRules.MustStay(check, "landVfx", landVfx);
    }

    protected override void OnUpdate()
    {
        if (!_initialized)
            return;

        // The aim may be scattered above or below the ground, but the throw comes down under it.
        if (landVfx is not null && !_landVFX.Exists())
            _landVFX = _objectPool.Place(landVfx, _targetPoint.WithY(0), Quaternion.Identity);

        _age += Time.Delta * _ch.speed;
        var facing = _launchVelocity - Vector3.UnitY * (FacingGravity * _age);
        Node.Rotation = Rotations.Look(facing);

        var position = Node.Position;
        // Computed from the launch point and the whole age, not added up step by step, so uneven
        // frames do not bend the path. With an upward velocity of 10, gravity 10 and age 1, the
        // height gained is 10 - 5 = 5.
        var next =
            _launchPoint
            + _launchVelocity * _age
            - Vector3.UnitY * (0.5f * _ch.gravityForCalculationBallistic * _age * _age);
        // An overdue grenade explodes where it is, without another ray. Otherwise the ray is as
        // long as this frame's step, so that a fast grenade does not jump over what lies ahead.
        if (_age > maxLifeTime)
            Explode(position);
        else if (
            World.Physics.Raycast(
                position,
                facing,
                out var hit,
                Vector3.Distance(position, next),
                AttackLayers.GetMaskForFraction(_side)
            )
        )
            Explode(hit.Point);
        else
            Node.Position = next;
    }

    private void Explode(Vector3 point)
    {
        if (impactVfx is not null)
            _objectPool.Place(impactVfx, point, Quaternion.Identity);

        var radius = _unitParameters.GetAoeRadius(_ch);
        foreach (var unit in _boosterEffectsApplier.Enemies.EnumerateTargetsByOwnerFraction(_side))
        {
            // A fresh copy for each unit, because ProcessDamageByTag takes it by reference;
            // sharing one would carry one unit's change over to the next.
            var damage = _damage;
            _unitParameters.ProcessDamageByTag(unit.UnitTag, ref damage);
            TryGetDamage(unit, point, radius, damage);
        }

        if (_landVFX.Exists())
            _objectPool.Release(_landVFX);
        // The grenade is reused, and a mark still referenced here could keep the next flight from
        // placing its own.
        _landVFX = null;
        // Disarmed before the release, so that OnUpdate does nothing until Initialize is called
        // again.
        _initialized = false;
        _objectPool.Release(this);
    }
}
