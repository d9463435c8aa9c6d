namespace Orvel.Game.Levels;

/// <summary>One wave of a battle: a strength budget and the kinds of enemy it may buy.</summary>
public sealed class WaveData
{
    [Authored]
    private bool showSwarmNotification;

    [Authored]
    private int _waveCapacity;

    [Authored]
    private EnemyTag[] _enemyTags = [];

    [Authored]
    private List<string> additionalTags = [];

    public bool ShowSwarmNotification => showSwarmNotification;
    public int WaveCapacity => _waveCapacity;
    public IReadOnlyList<EnemyTag> EnemyTags => _enemyTags;
    public IReadOnlyList<string> AdditionalTags => additionalTags;
    public bool IsBossWave => EnemyTags.Contains(EnemyTag.Boss);
    public bool IsChestWave => EnemyTags.Contains(EnemyTag.Chest);

    /// <summary>The level's templates that this wave may draw. A tag listed twice doubles its templates' weight.</summary>
    public IEnumerable<Template<Enemy>> TemplatesFrom(IReadOnlyList<Template<Enemy>> levelTemplates) =>
        from tag in _enemyTags
        from template in levelTemplates.Distinct()
        where template.Prototype.Tag == tag
        where
            additionalTags.Count == 0
            || template.Prototype.EnemyCharacteristics.AdditionalTags.Any(additionalTags.Contains)
        select template;
}
