namespace Orvel.Game.Levels;

/// <summary>One stage of a battle: a wave and what it waits for.</summary>
public sealed class LevelStageData
{
    [Authored]
    private WaveStartConditionType _conditionType;

    [Authored]
    private float _conditionValue;

    [Authored]
    private WaveData _waveData = new();

    public WaveStartConditionType ConditionType => _conditionType;

    /// <summary>A count of enemies left, or a delay in seconds.</summary>
    public float ConditionValue => _conditionValue;
    public WaveData WaveData => _waveData;
}
