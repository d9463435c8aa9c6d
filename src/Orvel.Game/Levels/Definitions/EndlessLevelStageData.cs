namespace Orvel.Game.Levels;

/// <summary>One stage of an endless level: a wave and what it waits for.</summary>
public sealed class EndlessLevelStageData
{
    [Authored]
    private WaveStartConditionType conditionType;

    [Authored]
    private int conditionValue;

    [Authored]
    private EndlessWaveData waveData = new();

    public WaveStartConditionType ConditionType => conditionType;
    public int ConditionValue => conditionValue;
    public EndlessWaveData WaveData => waveData;
}
