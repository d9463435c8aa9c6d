/*
 * Activation sets the duration and adds a stack, and the holder then calls Process on reads of the
 * matching parameter. The unit's own resists act on both duration and strength.
 */
namespace Orvel.Game.Units;

/// <summary>Changes one of its unit's values each time that value is read.</summary>
public sealed class ParamModificatorBooster(ParamModificatorBoosterData data, int stackCount)
    : TimedBooster<ParamModificatorBoosterData>(data, data.time)
{
    private readonly AttachedVisual _effect = new(data.activateEffectTemplate);

    // Activation adds the last stack.
    private int _stackCount = stackCount - 1;
    private IParamsModifier _resists = EmptyParamsModifier.Instance;

    public ParamType ParameterType { get; } = data.parameterType;

    public override void Reactivate(Unit unit)
    {
        _resists = unit.Parameters.ParamsModifier;
        var duration = EffectData.time;
        // The base method is not called, since it would restore the full time. An endless effect
        // has nothing to shorten. A time resisted to 0 still ends at the next tick, because
        // HasTime looks at the unresisted time.
        if (HasTime)
            _resists.ProcessResist(EffectData.effectTag, ref duration, ResistModifier.Time);
        SecondsLeft = duration;
        _effect.Attach(unit);
        _stackCount = Stacks.AddOne(_stackCount, EffectData.maxStackCount);
    }

    public override bool Tick(Unit unit, float deltaTime)
    {
        _effect.Attach(unit);
        return base.Tick(unit, deltaTime);
    }

    public override void Stop(Unit unit)
    {
        base.Stop(unit);
        _effect.Release(unit);
    }

    public void Process(ref float value)
    {
        // With Pct, 3 stacks of 0.1 make 0.3, a 50% resist leaves 0.15, and a value of 100 becomes
        // 115.
        var strength = EffectData.value * _stackCount;
        _resists.ProcessResist(EffectData.effectTag, ref strength, ResistModifier.Value);
        value = EffectData.modificationType switch
        {
            ModificatorType.Abs => value + strength,
            ModificatorType.Pct => value + value * strength,
            ModificatorType.InversePlus => value / (strength + 1),
            var other => throw new ArgumentOutOfRangeException(nameof(EffectData.modificationType), other, null),
        };
    }
}
