namespace Orvel.Game.Meta;

/// <summary>Counts the energy refills, bought or earned by an ad.</summary>
public sealed class BuyOrWatchAdForRestorableResourceTaskWrapper(
    BuyOrWatchAdForRestorableResourceTask data,
    TaskProgress progress,
    Broker<RestorableResourceAdOrBuy> messages
)
    : BaseWithSubscriptionTaskWrapper<BuyOrWatchAdForRestorableResourceTask, RestorableResourceAdOrBuy>(
        data,
        progress,
        messages
    );
