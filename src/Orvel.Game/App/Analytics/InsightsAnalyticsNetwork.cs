namespace Orvel.Game.App;

/// <summary>The network that takes integers, floats and texts, never the device id, and nothing before it has started up.</summary>
public sealed class InsightsAnalyticsNetwork : IAnalyticsNetwork
{
    private readonly Queue<SendCache> _sendQueue = new();
    private readonly AnalyticsJournal _journal;
    private bool _initialized;

    public InsightsAnalyticsNetwork(AnalyticsJournal journal)
    {
        _journal = journal;
        journal.Connect(OnInitialized);
    }

    public AnalyticsNetworkType Type => AnalyticsNetworkType.Insights;

    public void TrackEvent(string key, Dictionary<string, object> parameters)
    {
        // A copy, because the sender is free to reuse its dictionary.
        var data = parameters
            .Where(pair => pair.Key != AndroidAnalyticsProvider.DeviceIdKey)
            .ToDictionary(
                pair => pair.Key,
                pair => pair.Value is int or float or string ? pair.Value : $"{pair.Value}"
            );
        _sendQueue.Enqueue(new SendCache(key, data, _journal.Now));

        while (_initialized && _sendQueue.TryDequeue(out var next))
            _journal.Write(Type, next.Key, next.SendData, next.TrackedAt);
    }

    private void OnInitialized() => _initialized = true;

    // An event that waits for the start-up keeps the moment it happened.
    private sealed record SendCache(string Key, Dictionary<string, object> SendData, DateTime TrackedAt);
}
