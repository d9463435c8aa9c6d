namespace Orvel.Engine.Platform;

/// <summary>The life of the application, as the host reports it.</summary>
public sealed class Application(Log log)
{
    /// <summary>True when going to the background, which includes quitting; false on coming back.</summary>
    public event Action<bool>? Paused;

    public event Action? LowMemory;

    public bool IsPaused { get; private set; }

    public int TargetFrameRate { get; set; } = 60;

    public void SetPaused(bool isPaused)
    {
        if (isPaused == IsPaused)
            return;
        IsPaused = isPaused;
        foreach (var handler in Delegate.EnumerateInvocationList(Paused))
            log.Guard(() => handler(isPaused));
    }

    public void RaiseLowMemory()
    {
        foreach (var handler in Delegate.EnumerateInvocationList(LowMemory))
            log.Guard(handler);
    }
}
