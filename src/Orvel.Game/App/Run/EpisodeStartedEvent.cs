namespace Orvel.Game.App;

/// <summary>The first level of a run has started.</summary>
public readonly record struct EpisodeStartedEvent(StartAnyLevelTask.Type Type);
