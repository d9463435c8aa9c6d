/*
 * Writes each event to the log as one message, its parameters first and the chosen networks after.
 */
namespace Orvel.Game.App;

/// <summary>Logs events in place of sending them.</summary>
public sealed class EditorAnalyticsProvider(Log log) : IAnalyticsProvider
{
    public void TrackEvent(
        string key,
        Dictionary<string, object> parameters,
        AnalyticsNetworkType networks = AnalyticsNetworkType.All
    )
    {
        var pairs = parameters.Select(pair => $"{pair.Key}:{pair.Value}");
        // All is itself an enum value, so it is filtered out; flags of 3 print " Metrics
        // Attribution".
        var names = Enum.GetValues<AnalyticsNetworkType>()
            .Where(network => network != AnalyticsNetworkType.All && networks.HasFlag(network))
            .Select(network => " " + network);
        log.Info($"Tracking event: {key}: {string.Join(',', pairs)}\nIn networks: {string.Concat(names)}");
    }
}
