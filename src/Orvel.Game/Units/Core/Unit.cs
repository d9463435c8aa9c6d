/*
 * Holds what fighting bodies share: authored attachment points, the armour step of a hit and the
 * wiring to Health. A hit enters through GetDamage and goes on to Health, which calls back into
 * OnTakeDamage before the loss and SetDeath when hit points run out. Those callbacks exist only
 * for a Health passed to SetupHealth; setting the property alone subscribes nothing.
 */
namespace Orvel.Game.Units;

/// <summary>A fighting body: the hero, an enemy, an ally, a chest or a barrel.</summary>
public abstract class Unit : Component, IChecked
{
    // Armour never cuts a hit below this part of it.
    private const float ArmorFloorDivisor = 5;

    [Authored]
    private float _size;

    [Authored]
    private Node _hitPoint = null!;

    [Authored]
    private Node _attackStartPoint = null!;

    [Authored]
    private Node? ballisticBulletsLaunchPoint;

    [Authored]
    private Node? boosterEffectsTransform;

    /// <summary>Unset until the unit first comes alive; <see cref="IsAlive"/> is safe to ask before that.</summary>
    public Health Health { get; set; } = null!;

    public bool IsAlive => Health is { Value: > 0 };
    public float Size => _size;
    public Node Transform => Node;
    public Node HitPoint => _hitPoint;
    public Node BoosterEffectsTransform => boosterEffectsTransform ?? Node;
    public Node BallisticBulletsLaunchPoint => ballisticBulletsLaunchPoint ?? Node;
    /// <summary>
    /// Evaluated on each read, so attacks start from the current weapon's muzzle and fall back to
    /// the authored point once that weapon is destroyed or has none.
    /// </summary>
    public Node AttackStartPoint =>
        MainWeapon is { IsDestroyed: false, ProjectileStartTR: { } muzzle } ? muzzle : _attackStartPoint;

    public abstract UnitParameters Parameters { get; }
    public abstract float ColliderRadius { get; set; }
    public abstract Fraction Fraction { get; }
    public abstract bool IsInAttackState { get; }
    public abstract ISoundPlayerForAttack? AudioPlayer { get; }
    public abstract BoosterEffectsApplier BoosterEffectsApplier { get; }
    public abstract Weapon? MainWeapon { get; }
    public abstract ObjectPool Pool { get; }
    public abstract bool IsCanBeTarget { get; }
    public virtual bool CanAttack => true;

    /// <summary>The free-text tag that tag-bound damage modifiers compare with.</summary>
    public abstract string? UnitTag { get; }

    public abstract Unit? FindTargetInRange(float range);

    /// <summary>
    /// Reached from Health.Die, with hit points already at 0 and before the death sound and
    /// animation, or from AutoKill, when they may still be above 0.
    /// </summary>
    public abstract void SetDeath();

    public abstract void AddEffect(BoosterEffectData boosterEffectData, int stackCount);

    public abstract void RemoveEffect(BoosterEffectData boosterEffectData);

    /// <summary>Takes a hit through armour. Returns whether the unit accepted it.</summary>
    public virtual bool GetDamage(
        float damage,
        int knockBackForce,
        bool isCritical,
        DamageType damageType,
        string source
    )
    {
        // With armour 4, a hit of 10 becomes 6; with armour 9 the floor applies and it becomes 2,
        // not 1.
        var reduced = MathF.Max(damage / ArmorFloorDivisor, damage - Parameters.Armor);
        Health?.SetDamage(reduced, isCritical, damageType, source);
        // True even if Health is unset or ignores the damage.
        return true;
    }

    /// <summary>
    /// Bypasses armour, shields and CanIgnoreDamage, because Health is not asked.
    /// </summary>
    public void AutoKill() => SetDeath();

    public virtual void Check(ContentCheck check)
    {
        check.Require(_size > 0, "a unit needs a size");
        check.Require(_hitPoint.Get<SphereCollider>() is not null, "a unit needs a hit point with a sphere collider");
        check.Require(Node.GetAllInChildren<HitCollider>(true).Count == 1, "a unit needs exactly one HitCollider");
    }

    protected virtual void SetupHealth(Health health)
    {
        if (Health is { } previous)
        {
            // Without this, a Health from an earlier life could still kill the unit or report hits
            // to it.
            previous.OnStartDie -= SetDeath;
            previous.OnTakeDamage -= OnTakeDamage;
        }
        Health = health;
        health.OnStartDie += SetDeath;
        health.OnTakeDamage += OnTakeDamage;
    }

    /// <summary>
    /// Runs while Health still holds the hit points and shields from before the hit.
    /// </summary>
    protected virtual void OnTakeDamage(float count, float unclampedCount, bool isCritical, string source) { }

    protected override void OnDestroy()
    {
        if (Health is { } health)
            health.OnStartDie -= SetDeath;
    }
}
