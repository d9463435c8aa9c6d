/*
 * Holds an enemy in place until exitDelay has passed since entry, and can turn it to the hero
 * meanwhile.
 */
namespace Orvel.Game.Units;

/// <summary>Settings of <see cref="IdleAIState"/>.</summary>
public sealed class IdleAIStateData : FSMStateData
{
    [Within(0, 20)]
    public float exitDelay;
    public bool lookAtPlayer;
}

/// <summary>Stands for a while.</summary>
public sealed class IdleAIState(Enemy enemy, IdleAIStateData data) : BaseEnemyAIState<IdleAIStateData>(enemy, data)
{
    private float _timeEnter;

    public override void OnEnter(FSMState previousState) => _timeEnter = Time.Now;

    public override void OnUpdate()
    {
        // Equal positions would give a zero vector, which has no direction to look in.
        if (_data.lookAtPlayer && HeroPosition != _e.Node.Position)
            _e.Node.Rotation = Rotations.Look(HeroPosition - _e.Node.Position);
    }

    /// <summary>
    /// A delay of 0 allows the exit at once.
    /// </summary>
    public override bool CanExit(FSMEntity to) => Time.Now - _timeEnter >= _data.exitDelay;
}
