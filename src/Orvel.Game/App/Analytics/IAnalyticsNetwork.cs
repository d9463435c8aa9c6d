namespace Orvel.Game.App;

/// <summary>One analytics service, with its own treatment of values.</summary>
public interface IAnalyticsNetwork
{
    AnalyticsNetworkType Type { get; }

    void TrackEvent(string key, Dictionary<string, object> parameters);
}
