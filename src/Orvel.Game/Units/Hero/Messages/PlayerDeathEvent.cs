namespace Orvel.Game.Units;

/// <summary>Published when the hero is dead for good.</summary>
public readonly record struct PlayerDeathEvent;
