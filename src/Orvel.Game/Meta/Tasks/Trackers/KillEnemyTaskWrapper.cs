namespace Orvel.Game.Meta;

/// <summary>Counts the enemies killed.</summary>
public sealed class KillEnemyTaskWrapper(
    KillMonstersTask data,
    TaskProgress progress,
    Broker<EnemyKilledEvent> messages
) : BaseWithSubscriptionTaskWrapper<KillMonstersTask, EnemyKilledEvent>(data, progress, messages);
