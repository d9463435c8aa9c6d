namespace Orvel.Game.Units;

/// <summary>A state in which an enemy stays from frame to frame.</summary>
public abstract class BaseEnemyAIState<T>(Enemy enemy, T data) : FSMState
    where T : FSMStateData
{
    protected readonly Enemy _e = enemy;
    protected readonly T _data = data;

    protected GameTime Time { get; } = enemy.World.Time;
    protected Vector3 HeroPosition => _e.TargetFinder.P.Node.Position;

    /// <summary>Sets the mover's speed from a speed stat, slowed by any knock-back.</summary>
    protected void WalkAt(float speedStat) => _e.Mover!.MaxSpeed = speedStat * _e.SpeedMultiplier * _e.moveModifier;

    protected void Halt() => _e.Mover?.MaxSpeed = 0;
}
