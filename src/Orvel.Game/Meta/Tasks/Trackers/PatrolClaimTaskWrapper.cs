namespace Orvel.Game.Meta;

/// <summary>Counts the patrols claimed of the task's kind.</summary>
public sealed class PatrolClaimTaskWrapper(
    PatrolClaimTask data,
    TaskProgress progress,
    Broker<PatrolClaimedEvent> messages
) : BaseWithSubscriptionTaskWrapper<PatrolClaimTask, PatrolClaimedEvent>(data, progress, messages)
{
    protected override bool Counts(PatrolClaimedEvent message) => message.Type == Data.Type;
}
