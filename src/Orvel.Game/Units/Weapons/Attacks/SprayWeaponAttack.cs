/*
 * Supplies the area for the ticks that TickingWeaponAttack runs: each tick tests the foes against
 * a flat cone and hits those inside.
 */
namespace Orvel.Game.Units;

/// <summary>Damages every foe in a cone in front of the muzzle.</summary>
public sealed class SprayWeaponAttack(Wielder wielder, SprayWeaponCharacteristic spray, Node attackPoint)
    : TickingWeaponAttack(wielder, spray, attackPoint)
{
    /// <summary>
    /// Stretches the effect to the boosted length: 6 against a base of 4 gives a scale of 1.5.
    /// </summary>
    protected override void Prepare(Node effect) =>
        effect.LocalScale = Vector3.One * (parameters.GetSprayLength(spray) / spray.SprayLength);

    protected override void Tick(float damage)
    {
        var forward = _attackPoint.Forward;
        var origin = (_attackPoint.Position + forward * spray.SprayCalculationPositionOffSet).XZ();
        var length = parameters.GetSprayLength(spray);
        foreach (var unit in Applier.Enemies.EnumerateTargetsByOwnerFraction(owner.Fraction))
        {
            if (!InFOV.IsInFOV(origin, forward.XZ(), unit.HitPoint.Position.XZ(), spray.SprayAngle, length))
                continue;

            // A copy for each unit, so that a change made for one unit's tag doesn't carry over to
            // the next.
            var unitDamage = damage;
            parameters.ProcessDamageByTag(unit.UnitTag, ref unitDamage);
            Hit(unit, unitDamage);
        }
    }
}
