namespace Orvel.Game.Levels;

/// <summary>The field is clear and no further wave is waiting.</summary>
public readonly record struct KillAllEnemyEvent;
