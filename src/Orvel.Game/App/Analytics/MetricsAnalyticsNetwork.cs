namespace Orvel.Game.App;

/// <summary>The network that takes every value as it is.</summary>
public sealed class MetricsAnalyticsNetwork(AnalyticsJournal journal) : IAnalyticsNetwork
{
    public AnalyticsNetworkType Type => AnalyticsNetworkType.Metrics;

    public void TrackEvent(string key, Dictionary<string, object> parameters) => journal.Write(Type, key, parameters);
}
