namespace Orvel.Game.Meta;

/// <summary>A tracker that counts one type of message. It starts at once and may complete while it is being made.</summary>
public abstract class BaseWithSubscriptionTaskWrapper<TTask, TEvent> : TaskWrapper<TTask>
    where TTask : TaskBase
    where TEvent : struct
{
    private IDisposable? _subscription;

    protected BaseWithSubscriptionTaskWrapper(TTask data, TaskProgress progress, Broker<TEvent> messages)
        : base(data, progress)
    {
        _subscription = messages.Subscribe(Handle);
        OnStart();
        CheckComplete();
    }

    protected virtual bool IsComplete => Progress == Data.NeededCount;

    public override void Dispose()
    {
        _subscription?.Dispose();
        _subscription = null;
    }

    protected virtual void OnStart() { }

    protected virtual bool Counts(TEvent message) => true;

    protected virtual void Handle(TEvent message)
    {
        if (!Counts(message))
            return;
        Progress++;
        CheckComplete();
    }

    /// <summary>Adds an amount, stopping at the needed count, and says whether that completed the task.</summary>
    protected bool AddAmount(int amount)
    {
        var completes = Data.NeededCount > 0 && Progress + amount >= Data.NeededCount;
        Progress = completes ? Data.NeededCount : Progress + amount;
        if (completes)
            SetComplete();
        return completes;
    }

    private void CheckComplete()
    {
        if (IsComplete)
            SetComplete();
    }
}
