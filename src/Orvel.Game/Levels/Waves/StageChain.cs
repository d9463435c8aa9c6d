namespace Orvel.Game.Levels;

/// <summary>A level's stages in order, of which one at a time waits for its start condition.</summary>
/// <param name="onReached">Gets the wave of the armed stage when its condition is met; the stage counts as armed until the next one is.</param>
internal sealed class StageChain<TWave>(Level level, EnemiesContainer unitModule, Action<TWave> onReached)
{
    private readonly Queue<(IWaveStartCondition Condition, TWave Wave)> _waiting = new();

    public IWaveStartCondition? Armed { get; private set; }

    public void Enqueue(WaveStartConditionType type, float value, TWave wave) =>
        _waiting.Enqueue((WaveStartConditionCreator.GetCondition(type, value, unitModule, level), wave));

    /// <summary>Disarms the current stage and arms the next; false when none is left.</summary>
    public bool TryArmNext()
    {
        Armed = null;
        if (!_waiting.TryDequeue(out var stage))
            return false;
        Armed = stage.Condition;
        Armed.OnComplete += () => onReached(stage.Wave);
        Armed.Activate();
        return true;
    }
}
