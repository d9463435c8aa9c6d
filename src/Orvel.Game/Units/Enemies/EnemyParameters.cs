namespace Orvel.Game.Units;

/// <summary>A marker that enemy templates may carry.</summary>
public sealed class EnemyParameters : Component;
