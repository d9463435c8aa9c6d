namespace Orvel.Game.Units;

/// <summary>Published when the hero's health reaches 0. He may yet be revived.</summary>
public readonly record struct PlayerStartDeathEvent;
