using System.Collections.Concurrent;

namespace Orvel.Engine.Tasks;

/// <summary>Keeps task continuations on the main loop: at once when the task ends there, else in the next frame.</summary>
internal sealed class MainLoopContext(Log log) : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> _posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue(() => callback(state));

    public void RunPosted()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var continuation); left--)
            log.Guard(continuation);
    }
}
