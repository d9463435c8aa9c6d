namespace Orvel.Game.Levels;

/// <summary>The hero has reached a new level within the run.</summary>
public readonly record struct NewLevelReachedEvent(int NewLevel);
