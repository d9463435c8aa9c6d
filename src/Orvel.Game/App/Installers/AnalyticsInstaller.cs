/*
 * Registers the journal, the networks and the provider as singletons, so that the scopes below the
 * one it is called for send their events through the same objects.
 */
namespace Orvel.Game.App;

/// <summary>Registers analytics; the networks receive each event in this order.</summary>
public static class AnalyticsInstaller
{
    public static void InstallAnalytics(this ScopeBuilder builder)
    {
        builder.Singleton<AnalyticsJournal>();
        builder.Singleton<AttributionAnalyticsNetwork>().AsInterfaces();
        builder.Singleton<MetricsAnalyticsNetwork>().AsInterfaces();
        builder.Singleton<InsightsAnalyticsNetwork>().AsInterfaces();
        builder.Singleton<AndroidAnalyticsProvider>().AsSelf().AsInterfaces();
        builder.Singleton<LazyAnalytics>();
    }
}
