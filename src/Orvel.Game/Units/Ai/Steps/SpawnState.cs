/*
 * Summons units and then objects in one pass through the AI graph, and goes straight on to the
 * first successor. The settings hold a separate list, count and radius for each group, and their
 * check refuses a count that has nothing to draw from. It stays in no state, so nothing here waits
 * for the summoned units.
 */
namespace Orvel.Game.Units;

/// <summary>Settings of <see cref="SpawnState"/>.</summary>
public sealed class SpawnStateData : FSMStateData, IChecked
{
    /// <summary>Where the enemies appear: anywhere walkable, or on spawn points.</summary>
    public enum Mode
    {
        Navmesh = 0,
        Spawnpoints = 1,
    }

    [Within(0, 200)]
    public float RadiusToSpawn;
    public List<Template<Enemy>> ToSpawn = [];

    [Within(0, 50)]
    public int Count;
    public Mode SpawnMode;

    [Within(0, 100)]
    public float RadiusToSpawnObjects;
    public List<Template> ToSpawnObjects = [];

    [Within(0, 50)]
    public int CountObjects;

    public void Check(ContentCheck check)
    {
        // A count of 0 turns the group off, so its list may then be empty.
        check.Require(Count <= 0 || ToSpawn.Count > 0, "toSpawn is empty");
        check.Require(CountObjects <= 0 || ToSpawnObjects.Count > 0, "toSpawnObjects is empty");
    }
}

/// <summary>Summons enemies and objects around the enemy.</summary>
public sealed class SpawnState(
    Enemy enemy,
    SpawnStateData data,
    IObjectResolver resolver,
    EnemiesContainer enemiesContainer
) : FSMStateThroughTransition
{
    public override FSMEntity EnterAndGetNext(FSMState previousState)
    {
        var summoner = new Summoner(enemy, resolver, enemiesContainer);
        // The mode is passed on as a flag: true for spawn points, false for the navmesh.
        summoner.SummonUnits(
            data.ToSpawn,
            data.Count,
            data.RadiusToSpawn,
            data.SpawnMode == SpawnStateData.Mode.Spawnpoints
        );
        summoner.SummonObjects(data.ToSpawnObjects, data.CountObjects, data.RadiusToSpawnObjects);
        // The node needs at least one successor, or this index throws.
        return Next[0];
    }
}
