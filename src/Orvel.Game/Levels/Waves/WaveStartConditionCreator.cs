/*
 * Maps a condition type and its one number to a new condition, which waits for nothing until
 * Activate is called.
 */
namespace Orvel.Game.Levels;

/// <summary>Makes the start condition that a stage's data describes.</summary>
public static class WaveStartConditionCreator
{
    /// <summary>
    /// The number is either a count, cut to a whole one (2.9 becomes 2), or a delay in seconds.
    /// </summary>
    public static IWaveStartCondition GetCondition(
        WaveStartConditionType conditionType,
        float conditionValue,
        EnemiesContainer unitModule,
        Level level
    ) =>
        conditionType switch
        {
            WaveStartConditionType.EnemyLeftCount => new EnemyLeftCountCondition((int)conditionValue, unitModule),
            WaveStartConditionType.TimeDelay => new TimeDelayCondition(conditionValue, level),
            _ => throw new InvalidOperationException("Use unknown WaveStartConditionType!"),
        };
}
