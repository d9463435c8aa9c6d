/*
 * Keeps the effects of one health range on the unit at a time. Each health change or revival leads
 * to Evaluate, which looks up the range for the current ratio and, if it differs from the last,
 * removes the old effects before applying the new.
 */
namespace Orvel.Game.Units;

/// <summary>Swaps effects on its unit as its health moves between ranges. Stopping leaves the current ones on.</summary>
public sealed class HealthDependentBooster(HealthDependentBoosterData data, BoosterEffectsApplier effectsApplier)
    : HealthWatchingBooster<HealthDependentBoosterData>(data, effectsApplier)
{
    private HealthRangeBoosters? _previousRange;

    public override void Reactivate(Unit unit)
    {
        base.Reactivate(unit);
        Evaluate();
    }

    protected override void Subscribe(Health health)
    {
        health.OnValueChanged += OnValueChanged;
        health.OnRevive += Evaluate;
    }

    protected override void Unsubscribe(Health health)
    {
        health.OnValueChanged -= OnValueChanged;
        health.OnRevive -= Evaluate;
    }

    private void OnValueChanged(float current, float max, float diff) => Evaluate();

    private void Evaluate()
    {
        var range = EffectData.RangeFor(Owner.Health.Ratio);
        // Without this, every small health change within a range would apply its effects again.
        if (range == _previousRange)
            return;
        if (_previousRange is not null)
            RemoveEffectsOf(_previousRange);
        // Stored before Apply, because an applied effect that changes health can re-enter
        // Evaluate, which must then compare with the new range.
        _previousRange = range;
        if (range is not null)
            Apply(range.boostersForTargets);
    }

    private void RemoveEffectsOf(HealthRangeBoosters range)
    {
        foreach (var list in range.boostersForTargets)
        {
            foreach (var booster in list.boosters)
                Owner.RemoveEffect(booster);
        }
    }
}
