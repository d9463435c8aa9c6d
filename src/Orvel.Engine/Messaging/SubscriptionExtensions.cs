namespace Orvel.Engine.Messaging;

/// <summary>Ties a subscription to the life of its owner.</summary>
public static class SubscriptionExtensions
{
    public static void DisposeWith(this IDisposable subscription, Component owner) =>
        owner.DestroyToken.Register(subscription.Dispose);

    public static void DisposeWith(this IDisposable subscription, Subscriptions bag) => bag.Add(subscription);
}
