namespace Orvel.Game.Meta;

/// <summary>Counts the rewarded ads watched to their end.</summary>
public sealed class WatchAdTaskWrapper(WatchAdTask data, TaskProgress progress, Broker<AdWatchEvent> messages)
    : BaseWithSubscriptionTaskWrapper<WatchAdTask, AdWatchEvent>(data, progress, messages);
