namespace Orvel.Game.App;

/// <summary>The analytics provider, for services that are built before they may send.</summary>
public sealed class LazyAnalytics(IObjectResolver resolver)
{
    public IAnalyticsProvider Value { get; } = resolver.Resolve<IAnalyticsProvider>();
}
