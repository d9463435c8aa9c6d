namespace Orvel.Game.Units;

/// <summary>Published once for each death of an enemy.</summary>
public readonly record struct EnemyKilledEvent(Enemy EnemyUnit);
