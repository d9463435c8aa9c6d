/*
 * Attack stores the aim and the number of volleys, then a Series calls FireVolley until it returns
 * null. The aim is kept as a position, so an enemy fires at where its target stood when the burst
 * began.
 */
namespace Orvel.Game.Units;

/// <summary>Fires several volleys in a row. The hero follows his target between them; an enemy keeps its aim.</summary>
public sealed class BurstRangeWeaponAttack(Wielder wielder, BurstRangedWeaponCharacteristic weapon, Node muzzle)
    : RangeWeaponAttack(wielder, weapon, muzzle)
{
    private Node _hitPoint = null!;
    private Vector3 _aim;
    private int _volleysLeft;

    private Series Volleys => field ??= new(owner, FireVolley);

    public override ValueTask Attack(Unit? target)
    {
        if (!CheckCanAttackConditions(target))
            return ValueTask.CompletedTask;

        AimAt(target);
        _volleysLeft = weapon.ShotsPerBurst;
        return Volleys.Run();
    }

    private float? FireVolley()
    {
        if (_volleysLeft-- <= 0 || !owner.IsAlive || !_projectileStartTr.Exists())
            return null;

        if (owner is Player { Target: { IsDestroyed: false } current })
            AimAt(current);
        InstantiateProjectiles(_aim, _hitPoint);
        // The wait follows the last volley too: three volleys 0.2 apart end the attack at 0.6, not
        // 0.4.
        return weapon.InBurstDelay;
    }

    private void AimAt(Unit target) => (_hitPoint, _aim) = (target.HitPoint, target.HitPoint.Position);
}
