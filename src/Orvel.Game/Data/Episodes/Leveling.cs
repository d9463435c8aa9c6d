namespace Orvel.Game.Data;

/// <summary>One difficulty of an episode.</summary>
public sealed class Leveling : IChecked
{
    public Lock? condition;
    public List<EnemyBooster> enemyBoosters = [];

    [Within(0, 20)]
    public float waveCapacityMultiplier = 1;
    public string description = "";

    public void Check(ContentCheck check) =>
        check.Require(
            enemyBoosters.DistinctBy(row => row.Tag).Count() == enemyBoosters.Count,
            "an enemy tag is listed twice"
        );

    /// <summary>The boosters that every enemy with a tag gets at this difficulty.</summary>
    public sealed class EnemyBooster
    {
        public EnemyTag Tag;
        public List<BoosterEffectData> Boosters = [];
    }
}
