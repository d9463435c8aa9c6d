/*
 * Turns one node of AI graph data into the object that runs it, chosen by the runtime type of the
 * data. Results are bound to what they need: the owner, its world's clock or random generator, or
 * the shared enemies container. Some keep timers or counters of their own, so a call makes a new
 * object and does not reuse one.
 */
namespace Orvel.Game.Units;

/// <summary>Makes the live state, trigger or step for each node of an enemy's AI graph.</summary>
public sealed class EnemyAIStatesResolver(IObjectResolver objectResolver, EnemiesContainer enemiesContainer)
    : IFSMStateResolver<Enemy>
{
    /// <summary>
    /// A data type without an arm here throws with its type name, so a new kind of node needs an
    /// arm. Null data also falls through to the throw.
    /// </summary>
    public FSMEntity Resolve(Enemy owner, FSMStateData data) =>
        data switch
        {
            MoveToPlayerAIStateData d => new MoveToPlayerAIState(owner, d),
            AttackAIStateData d => new AttackAiState(owner, d),
            HpPercentTriggerData d => new HpTriggerState(owner, d),
            DistanceTriggerData d => new DistanceTriggerState(owner, d),
            PeriodicTriggerData d => new PeriodicTriggerState(d, owner.World.Time),
            AddBoosterStateData d => new AddBoosterState(owner, d),
            RemoveBoosterStateData d => new RemoveBoosterState(owner, d),
            SpawnStateData d => new SpawnState(owner, d, objectResolver, enemiesContainer),
            RunAwayAIStateData d => new RunAwayAIState(owner, d),
            MoveToWaypointStateData d => new MoveToWayPointState(owner, d),
            RandomNextStateData => new RandomNextState(owner.World.Random),
            IdleAIStateData d => new IdleAIState(owner, d),
            EnableDisableTransformStateData d => new EnableDisableTransformState(owner, d),
            EnemyKilledTriggerStateData d => new EnemyKilledTriggerState(d, enemiesContainer),
            _ => throw new ArgumentOutOfRangeException(data?.GetType().Name ?? nameof(data)),
        };
}
