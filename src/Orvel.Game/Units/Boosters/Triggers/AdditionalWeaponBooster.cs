/*
 * Mounts an extra weapon on a named node of the unit and fires it from the per-frame Tick. Tick
 * mounts the weapon when needed, looks for a target in range and starts the asynchronous Attack
 * without waiting for it. Both share _isBusy: Attack holds it through the shot and the reload, and
 * Tick starts no other attack meanwhile. Reactivate only counts the grant and asks for a new
 * mount, which Tick carries out once the weapon is idle.
 */
namespace Orvel.Game.Units;

/// <summary>Runs the attack and reload cycle of an extra weapon. Each grant may upgrade the weapon.</summary>
public sealed class AdditionalWeaponBooster(AdditionalWeaponBoosterData data)
    : TimedBooster<AdditionalWeaponBoosterData>(data, data.time)
{
    private WeaponAttackBehaviour? _weaponAttackBehaviour;
    private BaseWeaponCharacteristics _weaponCharacteristics = null!;
    private Node? _mount;
    private int _stackCount;
    private bool _needRecreateAttackData;

    // Set from the start of an attack to the end of its reload.
    private bool _isBusy;

    public override void Reactivate(Unit unit)
    {
        base.Reactivate(unit);
        _needRecreateAttackData = true;
        _stackCount++;
    }

    public override bool Tick(Unit unit, float deltaTime)
    {
        // A lost node forces a mount even during an attack, while an upgrade waits for the reload
        // to end. If mounting fails, Tick returns true before it reaches base.Tick.
        var needsMounting = !_mount.Exists() || (_needRecreateAttackData && !_isBusy);
        if (needsMounting && !TryMount(unit))
            return true;

        if (
            !_isBusy
            && MayFire(unit)
            && unit.FindTargetInRange(unit.Parameters.GetAttackDistance(_weaponCharacteristics)) is { } target
        )
        {
            unit.AudioPlayer?.PlayAttackSound(_weaponCharacteristics);
            Attack(unit, target).Forget(unit.World.Log);
        }
        return base.Tick(unit, deltaTime);
    }

    private bool TryMount(Unit unit)
    {
        // A failed lookup leaves _mount null, so the next Tick tries again even with this flag
        // cleared.
        _needRecreateAttackData = false;
        _mount = unit.Node.FindChild(EffectData.transformName);
        if (_mount is null)
        {
            unit.World.Log.Warning("Couldn't find transform with name " + EffectData.transformName);
            return false;
        }

        var applier = unit.BoosterEffectsApplier;
        _weaponCharacteristics = EffectData.GetForStack(_stackCount);
        _weaponAttackBehaviour?.Retire();
        _weaponAttackBehaviour = Weapon.CreatWeaponAttackBehaviour(
            unit.Parameters,
            _weaponCharacteristics,
            _mount,
            _mount,
            unit,
            EffectData.Name,
            applier,
            false,
            applier.ObjectPool
        );
        _isBusy = false;
        return true;
    }

    private bool MayFire(Unit unit)
    {
        if (EffectData.syncWithMainWeapon && !unit.IsInAttackState)
            return false;
        // An empty tag lets any unit fire; otherwise the unit must be a Player whose weapon tags
        // contain it.
        var tag = EffectData.worksWithWeaponsWithTag;
        return tag.Length == 0 || (unit is Player hero && hero.PlayerBoosterEffectsHolder.WeaponTags.Contains(tag));
    }

    private async Task Attack(Unit owner, Unit target)
    {
        if (!owner.IsAlive)
            return;
        // Set before the first await, so it already holds when control returns to Tick.
        _isBusy = true;
        await _weaponAttackBehaviour!.Attack(target);
        // The hero of the next level has mounted the weapon anew; this cycle has no more say.
        if (owner.IsDestroyed)
            return;
        var delay = owner.Parameters.GetAttackDelay(_weaponCharacteristics);
        if (delay > 0)
            await owner.World.Wait.Seconds(delay, owner.DestroyToken);
        _isBusy = false;
    }
}
