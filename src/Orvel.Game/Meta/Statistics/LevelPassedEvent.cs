namespace Orvel.Game.Meta;

/// <summary>A level was won; the count is that of its wins at exactly these stars.</summary>
public readonly record struct LevelPassedEvent(string LevelName, int CountPassed, int StarsCount);
