/*
 * Changes a unit's health by an instant amount and then by a number of delayed ticks. Activate
 * sets the first delay and calls Reactivate, which applies the instant part and refills the time
 * and the ticks; Tick then applies one amount per delay until no ticks are left. Amounts pass
 * through the unit's resists, then the caster's buffs, and their sign decides between healing and
 * damage.
 */
namespace Orvel.Game.Units;

/// <summary>Poison, burn or regeneration on one unit. It keeps the stack count of its first grant.</summary>
public sealed class HealthChangeBooster(HealthChangeBoosterData data, IParamsModifier caster, int stackCount)
    : BoosterEffect<HealthChangeBoosterData>(data)
{
    private readonly AttachedVisual _effect = new(data.activateEffectTemplate);
    private IParamsModifier _paramsModifier = EmptyParamsModifier.Instance;
    private float _timeLeft;
    private int _ticksCount;
    private float _currentDelay;
    private float _awbModifier = 1;

    public override int TimeLeft => (int)MathF.Ceiling(_timeLeft);
    /// <summary>
    /// Measured against the time before resists: 3 seconds resisted to 2 start at two thirds, not
    /// at 1.
    /// </summary>
    public override float NormalizedTime => _timeLeft / (EffectData.TotalTime * stackCount);

    public override void Activate(Unit unit)
    {
        // Set here and not in Reactivate, so a later grant does not postpone the tick already
        // under way.
        _currentDelay = EffectData.tickDelay;
        Reactivate(unit);
    }

    public override void Reactivate(Unit unit)
    {
        // Must come before the amounts are worked out, because Resisted reads this field.
        _paramsModifier = unit.Parameters.ParamsModifier;
        if (unit is not Player)
            _awbModifier = caster.GetAWBModifier();
        _effect.Attach(unit);

        var amount = Amount(EffectData.instantCount, ParamType.HealthChangeInstantCount);
        if (amount >= 0)
            unit.Health.SetHeal(amount.WholeFigure());
        else
            Hurt(unit, amount);

        _timeLeft = Resisted(EffectData.TotalTime * stackCount, ResistModifier.Time);
        // When a first grant is resisted down to no time, the tick count stays 0 and the next Tick
        // ends the effect.
        if (_timeLeft != 0)
            _ticksCount = Resisted(Buffed(EffectData.tickCount, ParamType.HealthChangeTickCount), ResistModifier.Time)
                .WholeFigure();
    }

    public override bool Tick(Unit unit, float deltaTime)
    {
        // Takes off no more than the delay still open: with 0.1 left, a frame of 0.5 costs 0.1.
        // Tick applies one amount per call at most and drops the excess.
        _timeLeft -= MathF.Min(deltaTime, _currentDelay);
        _currentDelay -= deltaTime;
        if (_currentDelay > 0 || _ticksCount <= 0)
            return _ticksCount > 0;

        var amount = Amount(EffectData.count, ParamType.HealthChangeCount);
        if (amount > 0)
            unit.Health.SetHeal(amount.WholeFigure());
        else
            Hurt(unit, amount * _awbModifier);
        _ticksCount--;
        _currentDelay = Buffed(EffectData.tickDelay, ParamType.HealthChangeTickDelay);
        return _ticksCount > 0;
    }

    public override void Stop(Unit unit)
    {
        _ticksCount = 0;
        _timeLeft = 0;
        _effect.Release(unit);
    }

    // Resists and buffs are factors in single precision: three wards of a fifth leave a hit of 6 a hair below 6.
    private void Hurt(Unit unit, float change) =>
        unit.GetDamage(-change.WholeFigure(), 0, false, DamageType.Weapon, EffectData.Name);

    /// <summary>
    /// Stacks multiply before resists and buffs: 4 per stack with 3 stacks enters them as 12.
    /// </summary>
    private float Amount(int perStack, ParamType type) =>
        Buffed(Resisted(perStack * stackCount, ResistModifier.Value), type);

    private float Resisted(float value, ResistModifier modifier)
    {
        _paramsModifier.ProcessResist(EffectData.effectTag, ref value, modifier);
        return value;
    }

    private float Buffed(float value, ParamType type)
    {
        if (EffectData.affectedByBuffs)
            caster.ProcessParam(type, ref value, true);
        return value;
    }
}
