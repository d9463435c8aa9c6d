/*
 * Turns a fraction of maximum health into one heal or one hit each time it is reactivated. The
 * unit's resists change the fraction first, then the caster's buffs if allowed.
 */
namespace Orvel.Game.Units;

/// <summary>Heals or hurts its unit once by a fraction of its maximum health.</summary>
public sealed class HealthChangePctBooster(HealthChangePctBoosterData data, IParamsModifier caster)
    : InstantBooster<HealthChangePctBoosterData>(data)
{
    private readonly AttachedVisual _effect = new(data.activateEffectTemplate);

    public override float NormalizedTime => 0;

    public override void Reactivate(Unit unit)
    {
        _effect.Attach(unit);
        // A local copy, since the modifiers write through ref and must not alter the shared data.
        var fraction = EffectData.instantCount;
        unit.Parameters.ParamsModifier.ProcessResist(EffectData.effectTag, ref fraction, ResistModifier.Value);
        if (EffectData.affectedByBuffs)
            caster.ProcessParam(ParamType.HealthChangePctInstantCount, ref fraction, true);

        var amount = fraction * unit.Health.MaxValue;
        // The cast drops the decimals towards zero: 10.9 heals 10 and -10.9 hurts for 10.
        if (amount >= 0)
            unit.Health.SetHeal((int)amount);
        else
            unit.GetDamage(-(int)amount, 0, false, DamageType.Weapon, "regenBooster");
    }

    public override void Stop(Unit unit) => _effect.Release(unit);
}
