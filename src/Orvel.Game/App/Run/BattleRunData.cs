namespace Orvel.Game.App;

/// <summary>What one run carries from level to level. It is never saved.</summary>
public sealed class BattleRunData(SceneManager scenes)
{
    /// <summary>The hero's start-of-run boosters have been applied.</summary>
    public bool startBoostersSetup;

    /// <summary>The hero's health for the next level; none means full.</summary>
    public float? health;
    public int starsCount;

    /// <summary>The episode being played; none in a level entered outside any.</summary>
    public EpisodeConfig? levelsOrderConfig;
    public EpisodeType episodeType;
    public Dictionary<EnemyTag, List<BoosterEffectData>> enemiesBoosters = [];
    public float waveCapacityMultiplier = 1;
    public TimeSpan totalTime;
    public Dictionary<GameResourceBase, int> collectedResources = [];
    public List<(GameResourceBase Resource, Grade Grade)> collectedItems = [];

    /// <summary>Revives paid for with resources or an advert.</summary>
    public int revivesCount;
    public int freeRevives;
    public int adsReRollsCount;

    /// <summary>The active scene's place among the episode's ordinary levels (-1 when it has none), and their number.</summary>
    public (int Index, int Count) CurrLevelData()
    {
        if (levelsOrderConfig == null)
            return (-1, 1);
        var ordinary = levelsOrderConfig.levels.FindAll(level => !level.isBonus);
        return (ordinary.FindIndex(level => level.sceneName == scenes.ActiveName), ordinary.Count);
    }

    public bool IsBonusLevel(string sceneName) =>
        levelsOrderConfig?.levels.Find(level => level.sceneName == sceneName)?.isBonus ?? false;
}
