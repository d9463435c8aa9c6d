namespace Orvel.Engine.Messaging;

/// <summary>
/// Delivers messages of one type at once, in subscription order. A handler may publish, subscribe and unsubscribe:
/// one added during a delivery hears the next message, and one removed hears no more.
/// </summary>
public sealed class Broker<T> : IDisposable
{
    // Replaced, never changed, so that a delivery walks a snapshot without copying.
    private Subscription[] _subscriptions = [];
    private bool _isDisposed;

    public void Publish(T message)
    {
        foreach (var subscription in _subscriptions)
            subscription.Handler?.Invoke(message);
    }

    /// <summary>Subscribes until the result is disposed. A disposed broker ignores the call.</summary>
    public IDisposable Subscribe(Action<T> handler)
    {
        var subscription = new Subscription(this, handler);
        if (!_isDisposed)
            _subscriptions = [.. _subscriptions, subscription];
        return subscription;
    }

    public void Dispose()
    {
        _isDisposed = true;
        _subscriptions = [];
    }

    private sealed class Subscription(Broker<T> broker, Action<T> handler) : IDisposable
    {
        public Action<T>? Handler { get; private set; } = handler;

        public void Dispose()
        {
            Handler = null;
            broker._subscriptions = Array.FindAll(broker._subscriptions, static other => other.Handler is not null);
        }
    }
}
