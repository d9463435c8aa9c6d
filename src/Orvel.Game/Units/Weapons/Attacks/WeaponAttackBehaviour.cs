using System.Diagnostics.CodeAnalysis;

namespace Orvel.Game.Units;

/// <summary>How one kind of weapon attacks, with the critical roll and the hit checks that all kinds share.</summary>
public abstract class WeaponAttackBehaviour(Wielder wielder, BaseWeaponCharacteristics weaponCharacteristics)
{
    protected readonly Unit owner = wielder.Owner;
    protected readonly UnitParameters parameters = wielder.Parameters;
    private float criticalHitChance;

    public bool IsMain => wielder.IsMain;
    protected ObjectPool Pool => wielder.Pool;
    protected BoosterEffectsApplier Applier => wielder.Applier;
    protected World World { get; } = wielder.Owner.World;

    public abstract ValueTask Attack(Unit? target);

    public virtual bool CheckCanAttackConditions([NotNullWhen(true)] Unit? target) =>
        owner.Exists() && owner.CanAttack && target is { IsDestroyed: false, IsAlive: true };

    public virtual void StopAttack(bool force) { }

    /// <summary>Gives up whatever the behaviour holds, because another takes its place.</summary>
    public virtual void Retire() { }

    /// <summary>Rolls for a critical hit. Every miss raises the next roll's chance, which evens out streaks.</summary>
    public bool CheckCritical(ref float damage)
    {
        var chance = parameters.GetCriticalChance(weaponCharacteristics);
        if (chance <= 0)
            return false;

        criticalHitChance += chance;
        if (criticalHitChance <= World.Random.Range(1, 1000) / 10f)
            return false;

        damage *= parameters.GetCriticalHitMultiplier(weaponCharacteristics);
        criticalHitChance -= 100;
        return true;
    }

    /// <summary>Hits the unit that a collider's node belongs to, if any.</summary>
    public bool TryTakeDamage(
        Node target,
        float damage,
        int knockBackForce,
        bool critical,
        [NotNullWhen(true)] out Unit? u
    ) => TryTakeDamage(target.GetInParents<Unit>(), damage, knockBackForce, critical, out u);

    /// <summary>True when the target could be hit, whether or not it accepted the damage.</summary>
    public bool TryTakeDamage(
        Unit? target,
        float damage,
        int knockBackForce,
        bool isCritical,
        [NotNullWhen(true)] out Unit? u
    )
    {
        u = null;
        if (target is not { IsDestroyed: false } || !CheckTarget(target) || !CheckAttackDistance(target))
            return false;

        if (target is Enemy)
            parameters.ProcessDamageByTag(target.UnitTag, ref damage);
        var accepted = target.GetDamage(damage, knockBackForce, isCritical, DamageType.Weapon, wielder.Source);
        if (accepted && owner is Enemy { EnemyCharacteristics: { ReverseDamageEnabled: true } stats })
            owner.GetDamage(stats.ReverseDamage, 0, false, DamageType.Weapon, "ReverseDamage");
        u = target;
        return true;
    }

    public bool CheckTarget(Unit target) => target.IsCanBeTarget && target.IsAlive;

    public bool CheckAttackDistance(Unit target)
    {
        var distance = parameters.GetDamageDistance(weaponCharacteristics);
        var reach = distance + target.Size;
        return distance < 0 || owner.Node.Position.FlatDistanceSquared(target.HitPoint.Position) <= reach * reach;
    }

    protected void ApplyOnHitBoosters(Vector3 position, Unit target, bool isCritical) =>
        parameters.ProcessWeaponBoosters(weaponCharacteristics, Applier, position, target, IsMain, isCritical);
}
