/*
 * Keeps a lasting effect subscribed to one health at a time. Granting it again or changing scope
 * moves the subscription, and stopping ends it. Subclasses supply the event handlers and call
 * Apply to hand out effects around the owner.
 */
namespace Orvel.Game.Units;

/// <summary>A lasting effect that answers events of its unit's health, and follows the hero from level to level.</summary>
public abstract class HealthWatchingBooster<T>(T data, BoosterEffectsApplier effectsApplier) : LastingBooster<T>(data)
    where T : BoosterEffectData
{
    private BoosterEffectsApplier _effectsApplier = effectsApplier;
    private Health? _health;

    protected Unit Owner { get; private set; } = null!;

    public override void Reactivate(Unit unit) => Watch(unit);

    public override void Stop(Unit unit) => StopWatching();

    public override void OnScopeChanged(Unit unit, IObjectResolver resolver)
    {
        // The applier is replaced before the new health is watched, so that its events use the new
        // scope.
        _effectsApplier = resolver.Resolve<BoosterEffectsApplier>();
        Watch(unit);
    }

    protected abstract void Subscribe(Health health);

    protected abstract void Unsubscribe(Health health);

    protected void Apply(List<BoostersForTargets> lists) =>
        _effectsApplier.ProcessAll(lists, Owner.Node.Position, Owner);

    private void Watch(Unit unit)
    {
        // Must come first, while the old health is still known; otherwise a second grant would
        // subscribe twice.
        StopWatching();
        Owner = unit;
        _health = unit.Health;
        Subscribe(_health);
    }

    private void StopWatching()
    {
        if (_health is not null)
            Unsubscribe(_health);
        _health = null;
    }
}
