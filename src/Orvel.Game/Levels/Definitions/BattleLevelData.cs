/*
 * Holds the authored waves, stages and enemy templates and hands them out as read-only lists. The
 * content check joins the start waves and the stage waves into one sequence, then tests each wave
 * against the templates it may draw and can pay for with its capacity.
 */
namespace Orvel.Game.Levels;

/// <summary>The waves of a battle level and the enemies they draw from.</summary>
public sealed class BattleLevelData : CombatLevelData, IChecked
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

    void IChecked.Check(ContentCheck check)
    {
        // Start waves come before stage waves; the boss rule and the wave numbers in the messages
        // depend on this order.
        var waves = _startSpawnData.Concat(_levelStagesData.Select(stage => stage.WaveData)).ToList();
        // Chest waves are left out here: a level of nothing but chests fails, whatever their
        // capacity.
        check.Require(waves.Exists(wave => !wave.IsChestWave && wave.WaveCapacity > 0), "the waves have no strength");
        check.Require(
            !waves.SkipLast(1).Any(wave => wave.IsBossWave),
            "a boss's death wins the level, so its wave comes last"
        );
        check.Require(
            _levelStagesData.All(stage => stage.ConditionValue >= 0f),
            "a stage's condition value is negative"
        );
        foreach (var template in _enemyTemplates)
            check.Require(template.Prototype.Strength >= 1, $"'{template}' needs a strength of at least 1");
        foreach (var (index, wave) in waves.Index())
        {
            // Only enemies whose single price fits the capacity remain; the three checks below
            // look at these alone.
            var affordable = wave.TemplatesFrom(_enemyTemplates)
                .Select(template => template.Prototype)
                .Where(enemy => enemy.Strength <= wave.WaveCapacity)
                .ToList();
            // A tag fails when its templates are missing, too strong for the capacity or filtered
            // out by the wave's additional tags.
            foreach (var tag in wave.EnemyTags)
                check.Require(
                    affordable.Exists(enemy => enemy.Tag == tag),
                    $"wave {index + 1} cannot afford any {tag}"
                );
            // With a capacity of 100, a boss of strength 50 fails because two cost exactly 100,
            // while one of 51 passes.
            check.Require(
                !affordable.Exists(enemy => enemy.Tag == EnemyTag.Boss && 2 * enemy.Strength <= wave.WaveCapacity),
                $"wave {index + 1} can afford its boss twice, and the first to die wins the level"
            );
            check.Require(
                wave.IsChestWave
                    || !affordable.Exists(enemy =>
                        EnemiesContainer.IsBreakable(enemy.Tag) || enemy.Fraction == Fraction.Allies
                    ),
                $"wave {index + 1} holds allies or breakables, which never count towards the progress"
            );
        }
    }
}
