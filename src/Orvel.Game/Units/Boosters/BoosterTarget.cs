namespace Orvel.Game.Units;

/// <summary>Who receives a list of effects. "Enemies" are always the hero's foes, whoever applies the list.</summary>
public enum BoosterTarget
{
    Player,
    EnemiesInRadius,
    RandomEnemies,
    AttackTarget,
}
