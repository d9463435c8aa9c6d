namespace Orvel.Game.Meta;

/// <summary>Counts the chests opened of the task's kinds.</summary>
public sealed class OpenChestsTaskWrapper(OpenChestsTask data, TaskProgress progress, Broker<ChestOpenedEvent> messages)
    : BaseWithSubscriptionTaskWrapper<OpenChestsTask, ChestOpenedEvent>(data, progress, messages)
{
    protected override bool Counts(ChestOpenedEvent message) => Data.ValidChestIds.Contains(message.chestId);
}
