namespace Orvel.Game.App;

/// <summary>Where the game reports what the player does.</summary>
public interface IAnalyticsProvider
{
    /// <summary>Adds its own entries to <paramref name="parameters"/>: clear a dictionary before sending it again.</summary>
    void TrackEvent(
        string key,
        Dictionary<string, object> parameters,
        AnalyticsNetworkType networks = AnalyticsNetworkType.All
    );
}
