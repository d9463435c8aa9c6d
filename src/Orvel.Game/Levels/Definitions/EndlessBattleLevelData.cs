/*
 * Holds the timing, spawn distances and waves of an endless level. Stages name the cycles in which
 * their wave takes part, and the content check makes sure that each wave can buy an enemy and that
 * no cycle up to the last one named is left without a stage.
 */
namespace Orvel.Game.Levels;

/// <summary>The countdown, the spawn ring and the cycling waves of a survival level.</summary>
public sealed class EndlessBattleLevelData : CombatLevelData, IChecked
{
    [Authored]
    private float growth = 1f;

    [Authored]
    private SerializedTime levelDurationSec = 60;

    [Authored]
    private EndlessWaveData[] startSpawnData = [];

    [Authored]
    private EndlessLevelStageData[] levelStagesData = [];

    [Within(0, 50)]
    [Authored]
    private float minFromPlayerSpawnDistance = 1f;

    [Within(0, 200)]
    [Authored]
    private float maxFromPlayerSpawnDistance = 10f;

    [Authored]
    private WeaponDataConfig? overridePlayerWeapon;

    /// <summary>Cycle n adds this to the power of n to the capacity multiplier.</summary>
    public float Growth => growth;
    public float LevelDurationSec => levelDurationSec.Seconds;
    public IReadOnlyList<EndlessWaveData> StartSpawnData => startSpawnData;
    public IReadOnlyList<EndlessLevelStageData> LevelStagesData => levelStagesData;
    public float MinFromPlayerSpawnDistance => minFromPlayerSpawnDistance;
    public float MaxFromPlayerSpawnDistance => maxFromPlayerSpawnDistance;
    public WeaponDataConfig? OverridePlayerWeapon => overridePlayerWeapon;
    public IEnumerable<EndlessWaveData> AllWaves =>
        startSpawnData.Concat(levelStagesData.Select(stage => stage.WaveData));

    void IChecked.Check(ContentCheck check)
    {
        // Both ends are excluded: 3599 seconds still fit as 59:59, 3600 would need an hour.
        check.Require(LevelDurationSec is > 0f and < 3600f, "the countdown shows minutes and seconds only");
        // At 1.5 the tenth cycle alone adds about 57.7; at 1 each cycle adds 1, and below 1 the
        // additions shrink.
        check.Require(
            growth is >= 0f and <= 1.5f,
            "growth is raised to the power of the cycle number: keep it between 0 and 1.5"
        );
        check.Require(minFromPlayerSpawnDistance < maxFromPlayerSpawnDistance, "the spawn ring is empty");
        foreach (var wave in AllWaves)
        {
            // A wave without enemies yields a single 0 here, so it fails the minimum of 1 below
            // instead of making Min throw.
            var strengths = wave.Enemies.Select(enemy => enemy.Prototype.Strength).DefaultIfEmpty().ToList();
            // Only the cheapest enemy has to fit the capacity; dearer ones may exceed it.
            check.Require(
                strengths.Min() >= 1 && strengths.Min() <= wave.WaveCapacity,
                "a wave needs enemies of strength 1 or more, and must afford one"
            );
        }

        // Without any stage this is 1, so cycle 1 is still examined and reported as a gap.
        var lastCycle = levelStagesData.Select(stage => stage.WaveData.EndCycleNum).DefaultIfEmpty(1).Max();
        // Cycles count from 1, so the default 0 can only mean that no gap was found. Stages
        // covering 1 to 3 and 5 to 10 give 4.
        var gap = Enumerable
            .Range(1, lastCycle)
            .FirstOrDefault(cycle => !levelStagesData.Any(stage => stage.WaveData.IsInCycle(cycle)));
        check.Require(gap == 0, $"cycle {gap} has no stage, so the waves would stop there");
    }
}
