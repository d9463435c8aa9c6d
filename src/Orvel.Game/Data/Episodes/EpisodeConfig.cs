namespace Orvel.Game.Data;

/// <summary>A chain of levels with its entry cost, its difficulties and its rewards.</summary>
public sealed class EpisodeConfig : Definition, IDefinition, IChecked
{
    public Lock? episodeLock;

    /// <summary>The episode's identity in statistics and analytics.</summary>
    public int episodeNumber;
    public string episodeName = "";
    public string episodeDesc = "";
    public List<LevelData> levels = [];
    public Lock? firstStarLock;
    public Lock? secondStarLock;
    public Lock? thirdStarLock;

    /// <summary>Hardest first: the row of a difficulty is at index 3 - stars.</summary>
    public List<Leveling> leveling = [];
    public Sprite? episodeImage;
    public List<Sprite> rewardsImages = [];
    public PriceData.PriceElement? enterCost;
    public ResourceRewardList winRewards = new();

    /// <summary>Granted for the first win at the base difficulty.</summary>
    public List<ResourceRewardData> firstCompleteRewards = [];

    public void Check(ContentCheck check)
    {
        check.Require(levels.Count > 0, "the episode has no levels");
        check.Require(levels.DistinctBy(level => level.sceneName).Count() == levels.Count, "a scene is listed twice");
        foreach (var level in levels)
            check.Require(check.Content.Contains<Scene>(level.sceneName), $"there is no scene '{level.sceneName}'");
        check.Require(enterCost is not { Res: not null, Count: 0 }, "an entry cost of 0 cannot be paid; leave it out");
        check.Require(leveling.Count == 4, "leveling needs four rows, from three stars down to none");
    }

    /// <summary>One level of the episode.</summary>
    public sealed class LevelData
    {
        public string sceneName = "";
        public bool isBonus;
    }
}
