namespace Orvel.Game.Levels;

/// <summary>Completes some seconds of game time after it was armed, unless its level has gone by then.</summary>
public sealed class TimeDelayCondition(float delay, Level level) : IWaveStartCondition
{
    public event Action? OnComplete;

    public void Activate() => RunTimer().Forget(level.World.Log);

    private async Task RunTimer()
    {
        await level.World.Wait.Seconds(delay, level.DestroyToken);
        OnComplete?.Invoke();
    }
}
