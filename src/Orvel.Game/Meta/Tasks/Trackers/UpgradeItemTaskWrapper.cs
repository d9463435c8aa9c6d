namespace Orvel.Game.Meta;

/// <summary>Counts the levels added to weapons and gadgets.</summary>
public sealed class UpgradeItemTaskWrapper(
    UpgradeItemTask data,
    TaskProgress progress,
    Broker<ItemUpgradedEvent> messages
) : BaseWithSubscriptionTaskWrapper<UpgradeItemTask, ItemUpgradedEvent>(data, progress, messages);
