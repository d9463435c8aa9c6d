/*
 * Serves as the source of many ValueTasks in turn: Wait opens a round, Raise completes it, and the
 * version token ties each task to its round.
 */
using System.Threading.Tasks.Sources;

namespace Orvel.Game.Units;

/// <summary>One wait at a time, reused so that attacking allocates nothing.</summary>
internal sealed class Signal : IValueTaskSource
{
    private ManualResetValueTaskSourceCore<bool> _core;

    public bool IsAwaited { get; private set; }

    public ValueTask Wait()
    {
        // Completes a pending wait, whose awaiter would otherwise be lost in the reset.
        Raise();
        _core.Reset();
        IsAwaited = true;
        return new ValueTask(this, _core.Version);
    }

    public void Raise()
    {
        if (!IsAwaited)
            return;
        // Cleared first, because the continuation can run inside SetResult and call Wait again.
        IsAwaited = false;
        _core.SetResult(true);
    }

    public void GetResult(short token) => _core.GetResult(token);

    public ValueTaskSourceStatus GetStatus(short token) => _core.GetStatus(token);

    public void OnCompleted(
        Action<object?> continuation,
        object? state,
        short token,
        ValueTaskSourceOnCompletedFlags flags
    ) => _core.OnCompleted(continuation, state, token, flags);
}
