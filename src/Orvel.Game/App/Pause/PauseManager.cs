namespace Orvel.Game.App;

/// <summary>Pauses play through the time scale. Pauses are not counted: any resume ends them all.</summary>
public sealed class PauseManager(GameTime time) : IDisposable
{
    public bool IsPause => time.Scale == 0;

    public void Pause(bool isPause) => time.Scale = isPause ? 0 : 1;

    public void Dispose() => Pause(false);
}
