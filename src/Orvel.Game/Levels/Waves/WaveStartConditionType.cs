namespace Orvel.Game.Levels;

/// <summary>The kinds of start condition that a stage can name.</summary>
public enum WaveStartConditionType
{
    EnemyLeftCount = 0,
    TimeDelay = 1,
}
