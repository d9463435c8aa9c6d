namespace Orvel.Game.Units;

/// <summary>The kind of an enemy, by which waves, spawn points and the live-unit container sort it.</summary>
public enum EnemyTag
{
    Regular,
    Swarm,
    Ranged,
    Tank,
    Speedy,
    Kamikaze,
    Chest,
    Boss,
    Barrel,
    Untargetable,
    Chest2,
    Turret,
}
