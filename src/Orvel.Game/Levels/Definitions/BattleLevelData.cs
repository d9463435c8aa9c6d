namespace Orvel.Game.Levels;

/// <summary>The waves of a battle level and the enemies they draw from.</summary>
public sealed class BattleLevelData : CombatLevelData
{
    [Authored]
    private WaveData[] _startSpawnData = [];

    [Authored]
    private LevelStageData[] _levelStagesData = [];

    [Authored]
    private Template<Enemy>[] _enemyTemplates = [];

    public IReadOnlyList<WaveData> StartSpawnData => _startSpawnData;
    public IReadOnlyList<LevelStageData> LevelStagesData => _levelStagesData;
    public IReadOnlyList<Template<Enemy>> EnemyTemplates => _enemyTemplates;
}
