namespace Orvel.Game.Units;

/// <summary>An attack that shows an effect at the muzzle and damages an area tick by tick, for a time or until stopped.</summary>
public abstract class TickingWeaponAttack(Wielder wielder, BaseWeaponCharacteristics weapon, Node attackPoint)
    : WeaponAttackBehaviour(wielder, weapon)
{
    protected readonly Node _attackPoint = attackPoint;
    private readonly BaseWeaponCharacteristics _weapon = weapon;
    private Node? _effect;
    private bool _isAttack;

    protected abstract Template? EffectTemplate { get; }

    /// <summary>Seconds that one attack lasts; below 0, until it is stopped.</summary>
    protected abstract float Duration { get; }

    protected abstract float TickTime { get; }

    protected virtual bool WaitsForEffect => false;

    public sealed override async Task Attack(Unit? target)
    {
        _isAttack = true;
        try
        {
            if (ShowEffect() && WaitsForEffect)
                await World.Wait.NextFrame(owner.DestroyToken);

            var damage = parameters.GetDamage(_weapon, IsMain);
            for (var elapsed = 0f; (Duration < 0 || Duration > elapsed) && CanTick; elapsed += TickTime)
            {
                Tick(damage);
                await World.Wait.Seconds(TickTime, owner.DestroyToken);
            }
        }
        finally
        {
            StopAttack(true);
        }
    }

    public sealed override void StopAttack(bool force)
    {
        _isAttack = false;
        if (_effect.Exists())
            _effect!.Active = false;
    }

    public override void Retire()
    {
        StopAttack(true);
        if (_effect.Exists())
            Pool.Release(_effect);
        _effect = null;
    }

    private bool CanTick => _isAttack && owner.Exists() && owner.IsAlive && _attackPoint.Exists();

    protected abstract void Prepare(Node effect);

    protected abstract void Tick(float damage);

    protected void Hit(Unit unit, float damage)
    {
        var isCritical = CheckCritical(ref damage);
        if (unit.GetDamage(damage, _weapon.KnockBackForce, isCritical, DamageType.Weapon, _weapon.Name))
            ApplyOnHitBoosters(unit.Node.Position, unit, isCritical);
    }

    private bool ShowEffect()
    {
        if (!_effect.Exists())
            _effect = EffectTemplate is null ? null : Pool.Get(EffectTemplate, _attackPoint);
        if (_effect is null)
            return false;

        _effect.Active = true;
        Prepare(_effect);
        return true;
    }
}
