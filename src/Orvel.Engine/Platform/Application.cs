namespace Orvel.Engine.Platform;

/// <summary>The life of the application, as the host reports it.</summary>
public sealed class Application(Log log)
{
    /// <summary>True when going to the background, which includes quitting; false on coming back.</summary>
    public event Action<bool>? Paused;

    public event Action? LowMemory;

    /// <summary>Raised last of all, after the root scope has ended.</summary>
    public event Action? Quitting;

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

    public void RaiseLowMemory() => Raise(LowMemory);

    internal void RaiseQuitting() => Raise(Quitting);

    private void Raise(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            log.Guard(handler);
    }
}
