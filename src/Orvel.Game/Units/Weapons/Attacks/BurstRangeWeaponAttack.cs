namespace Orvel.Game.Units;

/// <summary>Fires several volleys in a row. The hero follows his target between them; an enemy keeps its aim.</summary>
public sealed class BurstRangeWeaponAttack(Wielder wielder, BurstRangedWeaponCharacteristic weapon, Node muzzle)
    : RangeWeaponAttack(wielder, weapon, muzzle)
{
    public override async Task Attack(Unit? target)
    {
        if (!CheckCanAttackConditions(target))
            return;

        var hitPoint = target.HitPoint;
        var aim = hitPoint.Position;
        for (var volley = 0; volley < weapon.ShotsPerBurst && owner.IsAlive && _projectileStartTr.Exists(); volley++)
        {
            if (owner is Player { Target: { IsDestroyed: false } current })
            {
                hitPoint = current.HitPoint;
                aim = hitPoint.Position;
            }

            InstantiateProjectiles(aim, hitPoint);
            await World.Wait.Seconds(weapon.InBurstDelay, owner.DestroyToken);
        }
    }
}
