namespace Orvel.Game.Levels;

/// <summary>The countdown, the spawn ring and the cycling waves of a survival level.</summary>
public sealed class EndlessBattleLevelData : CombatLevelData
{
    [Authored]
    private float growth = 1f;

    [Authored]
    private SerializedTime levelDurationSec = 60;

    [Authored]
    private EndlessWaveData[] startSpawnData = [];

    [Authored]
    private EndlessLevelStageData[] levelStagesData = [];

    [Authored]
    private float minFromPlayerSpawnDistance = 1f;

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
}
