/*
 * Runs a battle wave through the base class's Spend, with points drawn from one of two rotations.
 * With no stop check passed, a wave runs until its budget can buy nothing more, unless it is
 * cancelled while waiting for room.
 */
namespace Orvel.Game.Levels;

/// <summary>Spawns the waves of a battle level at the level's own spawn points.</summary>
public sealed class UnitSpawner(
    IReadOnlyList<Template<Enemy>> enemyTemplates,
    IReadOnlyList<SpawnPoint> startSpawnPoints,
    IReadOnlyList<SpawnPoint> wavesSpawnPoints,
    World world,
    EnemiesContainer unitModule,
    ObjectPool pool,
    int maxEnemiesCount
) : WaveSpawner(world, unitModule, pool, maxEnemiesCount)
{
    public enum SpawnType
    {
        Start = 0,
        Waves = 1,
    }

    /// <summary>
    /// Each rotation keeps its own record of used points, so start spawns use up nothing for the
    /// waves.
    /// </summary>
    private readonly SpawnPointRotation _startPoints = new(startSpawnPoints, world.Random);
    private readonly SpawnPointRotation _wavesPoints = new(wavesSpawnPoints, world.Random);

    /// <returns>The capacity left unspent.</returns>
    public Task<int> SpawnWave(
        WaveData data,
        SpawnType spawnType,
        CancellationToken cancellation,
        float capacityMultiplier,
        BattleRunData battleRunData
    )
    {
        var points = spawnType == SpawnType.Waves ? _wavesPoints : _startPoints;
        // Filtered first, because Next throws for a tag that the rotation does not hold.
        var templates = data.TemplatesFrom(enemyTemplates)
            .Where(template => points.Accepts(template.Prototype.Tag))
            .ToList();
        // The budget is cut to a whole number: 1.5 times 5 gives 7.
        return Spend(
            (int)(capacityMultiplier * data.WaveCapacity),
            templates,
            points.Next,
            battleRunData,
            cancellation
        );
    }
}
