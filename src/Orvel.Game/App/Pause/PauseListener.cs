namespace Orvel.Game.App;

/// <summary>Tells the game when it goes to the background and when it comes back.</summary>
public sealed class PauseListener : Component
{
    /// <summary>True on the way to the background.</summary>
    public event Action<bool>? PauseEvent;

    protected override void OnCreate()
    {
        Node.Persistent = true;
        World.App.Paused += OnApplicationPause;
    }

    protected override void OnDestroy() => World.App.Paused -= OnApplicationPause;

    private void OnApplicationPause(bool paused)
    {
        // A save that fails must not keep the other handlers from running.
        foreach (var handler in Delegate.EnumerateInvocationList(PauseEvent))
            Log.Guard(() => handler(paused));
    }
}
