using System.Globalization;

namespace Orvel.Game.App;

/// <summary>The network that takes every value as text, floats with one decimal.</summary>
public sealed class AttributionAnalyticsNetwork(AnalyticsJournal journal) : IAnalyticsNetwork
{
    public AnalyticsNetworkType Type => AnalyticsNetworkType.Attribution;

    public void TrackEvent(string key, Dictionary<string, object> parameters) =>
        journal.Write(Type, key, parameters.ToDictionary(pair => pair.Key, object (pair) => ToText(pair.Value)));

    private static string ToText(object value) =>
        value is float number ? number.ToString("F1", CultureInfo.InvariantCulture) : $"{value}";
}
