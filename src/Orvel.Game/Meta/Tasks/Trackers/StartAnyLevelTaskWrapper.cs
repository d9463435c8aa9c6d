namespace Orvel.Game.Meta;

/// <summary>Counts the runs started of the task's kind.</summary>
public sealed class StartAnyLevelTaskWrapper(
    StartAnyLevelTask data,
    TaskProgress progress,
    Broker<EpisodeStartedEvent> messages
) : BaseWithSubscriptionTaskWrapper<StartAnyLevelTask, EpisodeStartedEvent>(data, progress, messages)
{
    protected override bool Counts(EpisodeStartedEvent message) => message.Type == Data.GameType;
}
