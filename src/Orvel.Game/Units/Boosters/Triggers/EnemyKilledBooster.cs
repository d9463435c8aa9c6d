namespace Orvel.Game.Units;

/// <summary>Counts the deaths of enemies, whoever killed them, and applies its lists when there are enough.</summary>
public sealed class EnemyKilledBooster : LastingBooster<EnemyKilledBoosterData>
{
    private readonly IDisposable _subscription;
    private BoosterEffectsApplier _effectsApplier;
    private int _enemiesKilled;

    public EnemyKilledBooster(EnemyKilledBoosterData data, IObjectResolver resolver)
        : base(data)
    {
        _effectsApplier = resolver.Resolve<BoosterEffectsApplier>();
        _subscription = resolver.Resolve<Broker<EnemyKilledEvent>>().Subscribe(Handle);
    }

    public override void Reactivate(Unit unit) => _enemiesKilled = 0;

    public override void Stop(Unit unit) => _subscription.Dispose();

    public override void OnScopeChanged(Unit unit, IObjectResolver resolver) =>
        _effectsApplier = resolver.Resolve<BoosterEffectsApplier>();

    public void Handle(EnemyKilledEvent message)
    {
        if (++_enemiesKilled >= EffectData.killCount)
            ApplyNextFrame(message.EnemyUnit).Forget(message.EnemyUnit.World.Log);
    }

    // Waiting a frame turns a chain of kills into a ripple instead of one deep recursion.
    private async Task ApplyNextFrame(Enemy enemy)
    {
        await enemy.World.Wait.NextFrame(enemy.DestroyToken);
        _effectsApplier.ProcessAll(EffectData.boostersForTargets, enemy.Node.Position, enemy);
        _enemiesKilled = 0;
    }
}
