namespace Orvel.Game.Levels;

/// <summary>What wave battles and endless levels have in common.</summary>
public abstract class CombatLevelData : BaseLevelData, IQuickBuffsSetOverride
{
    [Authored]
    private string nameOfLevel = "";

    [Authored]
    private QuickBuffsSet? overrideQuickBuffsSet;

    [Within(0, 100)]
    [Authored]
    private int overridenMaxEnemiesCount;

    public override string LevelName => nameOfLevel;
    public QuickBuffsSet? OverrideQuickBuffsSet => overrideQuickBuffsSet;

    /// <summary>The level's own cap of living hostile units, if it has one.</summary>
    public bool TryGetOverrideEnemiesCount(out int count)
    {
        count = overridenMaxEnemiesCount;
        return count > 0;
    }
}
