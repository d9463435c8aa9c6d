/*
 * Hands the base class's Spend loop a budget cut to a whole number, the wave's templates and a
 * point picker. The scenario is asked before each draw, so the wave ends early once it is
 * inactive.
 */
namespace Orvel.Game.Levels;

/// <summary>Spawns the waves of an endless level in a ring around the hero.</summary>
public sealed class EndlessUnitSpawner(
    EndlessBattleLevelData levelData,
    World world,
    EnemiesContainer unitModule,
    PlayerFinder playerFinder,
    ObjectPool pool,
    int maxEnemiesCount
) : WaveSpawner(world, unitModule, pool, maxEnemiesCount)
{
    /// <returns>The capacity left unspent.</returns>
    public Task<int> SpawnWave(
        EndlessBattleLevelScenario scenario,
        EndlessWaveData data,
        CancellationToken cancellation,
        float capacityMultiplier,
        BattleRunData battleRunData
    ) =>
        Spend(
            (int)(capacityMultiplier * data.WaveCapacity),
            data.Enemies,
            PointAroundHero,
            battleRunData,
            cancellation,
            () => scenario.IsActive
        );

    /// <summary>
    /// Reads the hero's position on each call, so the ring follows the hero during a wave.
    /// </summary>
    private SpawnPoint? PointAroundHero(EnemyTag tag) =>
        SpawnPoint.RandomPointInRadius(
            World,
            tag,
            playerFinder.P.Node.Position,
            levelData.MaxFromPlayerSpawnDistance,
            levelData.MinFromPlayerSpawnDistance
        );
}
