/*
 * Attack shows the effect and starts a Series that calls NextTick, which damages the area through
 * the subclass's Tick and returns the time to the next one. StopAttack hides the effect at once
 * but only clears a flag for the series, which ends at its next step. The effect is kept between
 * attacks and goes back to the pool in Retire.
 */
namespace Orvel.Game.Units;

/// <summary>An attack that shows an effect at the muzzle and damages an area tick by tick, for a time or until stopped.</summary>
public abstract class TickingWeaponAttack(Wielder wielder, TickingWeaponCharacteristic weapon, Node attackPoint)
    : WeaponAttackBehaviour(wielder, weapon)
{
    protected readonly Node _attackPoint = attackPoint;
    private readonly TickingWeaponCharacteristic _weapon = weapon;
    private Node? _effect;
    private bool _isAttack,
        _skipsFrame;
    private float _elapsed,
        _damage;

    /// <summary>
    /// When true, an attack that has an effect puts off its first tick by a wait of zero seconds.
    /// </summary>
    protected virtual bool WaitsForEffect => false;

    private Series Ticks => field ??= new(owner, NextTick);

    public sealed override ValueTask Attack(Unit? target)
    {
        _isAttack = true;
        _elapsed = 0;
        // ShowEffect must stay on the left: it has to run for every attack, even where
        // WaitsForEffect is false.
        _skipsFrame = ShowEffect() && WaitsForEffect;
        return Ticks.Run();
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

    private bool CanTick =>
        _isAttack
        && (_weapon.TicksUntilStopped || _weapon.Duration > _elapsed)
        && owner.IsAlive
        && _attackPoint.Exists();

    protected abstract void Prepare(Node effect);

    protected abstract void Tick(float damage);

    /// <summary>
    /// Damage comes by value, so a critical on one unit leaves the others' damage as it was.
    /// </summary>
    protected void Hit(Unit unit, float damage)
    {
        var isCritical = CheckCritical(ref damage);
        if (unit.GetDamage(damage, _weapon.KnockBackForce, isCritical, DamageType.Weapon, _weapon.Name))
            ApplyOnHitBoosters(unit.Node.Position, unit, isCritical);
    }

    private float? NextTick()
    {
        if (_skipsFrame)
        {
            _skipsFrame = false;
            return 0;
        }
        if (!CanTick)
        {
            StopAttack(true);
            return null;
        }

        // Damage is read at the first tick and holds for the whole attack, whatever changes
        // meanwhile.
        if (_elapsed == 0)
            _damage = parameters.GetDamage(_weapon, IsMain);
        Tick(_damage);
        // Counts nominal tick time, not the clock: a duration of 1 with ticks of 0.25 gives four
        // ticks, at 0, 0.25, 0.5 and 0.75.
        _elapsed += _weapon.AttackTickTime;
        return _weapon.AttackTickTime;
    }

    private bool ShowEffect()
    {
        if (!_effect.Exists())
            _effect = _weapon.Effect is null ? null : Pool.Hang(_weapon.Effect, _attackPoint);
        if (_effect is null)
            return false;

        _effect.Active = true;
        // Runs at every attack, not just when the effect is first made, so a subclass can fit it
        // to the current parameters.
        Prepare(_effect);
        return true;
    }
}
