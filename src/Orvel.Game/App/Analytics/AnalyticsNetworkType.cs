namespace Orvel.Game.App;

/// <summary>Says which networks an event goes to.</summary>
[Flags]
public enum AnalyticsNetworkType
{
    Metrics = 1,
    Attribution = 2,
    Insights = 4,
    All = int.MaxValue,
}
