namespace Orvel.Game.Meta;

/// <summary>Counts the wins of a level and its variants, including those from before the task began.</summary>
public sealed class CompleteLevelTaskWrapper(
    CompleteLevelTask data,
    TaskProgress progress,
    Broker<LevelPassedEvent> messages,
    LevelPassStatisticModule levelWins
) : BaseWithSubscriptionTaskWrapper<CompleteLevelTask, LevelPassedEvent>(data, progress, messages)
{
    protected override bool IsComplete => Data.NeededCount > 0 && Progress >= Data.NeededCount;

    // Wins of the variants are in the saved progress only.
    protected override void OnStart() =>
        Progress = Math.Max(Progress, levelWins.WinCount(Data.LevelName, Data.StarsCount));

    protected override bool Counts(LevelPassedEvent message) =>
        message.StarsCount == Data.StarsCount
        && (message.LevelName == Data.LevelName || Data.OrLevelNames.Contains(message.LevelName));
}
