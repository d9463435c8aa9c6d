/*
 * Deals its damage within the Attack call and returns a completed task, so there is nothing to
 * wait for or stop.
 */
namespace Orvel.Game.Units;

/// <summary>One direct blow on the target.</summary>
public sealed class MeleeWeaponAttack(Wielder wielder, MeleeWeaponCharacteristic weapon)
    : WeaponAttackBehaviour(wielder, weapon)
{
    public override ValueTask Attack(Unit? target)
    {
        if (!CheckCanAttackConditions(target))
            return ValueTask.CompletedTask;

        var damage = parameters.GetDamage(weapon, IsMain);
        var isCritical = CheckCritical(ref damage);
        // On-hit boosters run only for a blow that was taken, and on the unit reported as hit.
        if (TryTakeDamage(target, damage, weapon.KnockBackForce, isCritical, out var hit))
            ApplyOnHitBoosters(owner.Node.Position, hit, isCritical);
        return ValueTask.CompletedTask;
    }
}
