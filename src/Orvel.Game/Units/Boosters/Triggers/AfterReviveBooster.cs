namespace Orvel.Game.Units;

/// <summary>Applies its lists around the hero when he is revived.</summary>
public sealed class AfterReviveBooster(AfterReviveBoosterData data, BoosterEffectsApplier effectsApplier)
    : HealthWatchingBooster<AfterReviveBoosterData>(data, effectsApplier)
{
    protected override void Subscribe(Health health) => health.OnRevive += OnRevive;

    protected override void Unsubscribe(Health health) => health.OnRevive -= OnRevive;

    private void OnRevive() => Apply(EffectData.boosters);
}
