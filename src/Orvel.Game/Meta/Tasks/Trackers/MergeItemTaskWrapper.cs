namespace Orvel.Game.Meta;

/// <summary>Counts the merges.</summary>
public sealed class MergeItemTaskWrapper(MergeItemTask data, TaskProgress progress, Broker<ItemMergedEvent> messages)
    : BaseWithSubscriptionTaskWrapper<MergeItemTask, ItemMergedEvent>(data, progress, messages);
