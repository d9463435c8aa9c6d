/*
 * Sends named events to the analytics provider for AnalyticsNetworkType.All. An opening or closing
 * goes through TrackWindow, which joins the window's name to the current balances and leaves by
 * TrackEvent, the same way out that callers with parameters of their own use.
 */
namespace Orvel.Game.Ui;

/// <summary>The windows' way to analytics. An opening or a closing carries the player's balances with it.</summary>
public sealed class AnalyticsUIExtensions(IAnalyticsProvider analyticsProvider, GameResourcesModule gameResourcesModule)
{
    public void TrackWindowOpened(string windowName) => TrackWindow("windowOpened", windowName);

    public void TrackWindowClosed(string windowName) => TrackWindow("windowClosed", windowName);

    public void TrackEvent(string name, Dictionary<string, object> parameters) =>
        analyticsProvider.TrackEvent(name, parameters, AnalyticsNetworkType.All);

    private void TrackWindow(string name, string windowName)
    {
        var parameters = new Dictionary<string, object> { ["windowName"] = windowName };
        // Set by key rather than added, so a key that comes twice keeps its last value instead of
        // throwing.
        foreach (var (key, balance) in GetBalanceData())
            parameters[key] = balance;
        TrackEvent(name, parameters);
    }

    /// <summary>
    /// Read from the module while TrackWindow loops over it. An Id of "gold" with a count of 250
    /// gives "goldBalance" and the text "250".
    /// </summary>
    private IEnumerable<(string Key, string Value)> GetBalanceData()
    {
        foreach (var (resource, count, _, _, _) in gameResourcesModule.GetAllResources())
        {
            if (resource is GameResource)
                yield return (resource.Id + "Balance", count.ToString());
        }
    }
}
