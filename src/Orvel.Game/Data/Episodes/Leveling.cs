namespace Orvel.Game.Data;

/// <summary>One difficulty of an episode.</summary>
public sealed class Leveling
{
    public Lock? condition;
    public List<EnemyBooster> enemyBoosters = [];
    public float waveCapacityMultiplier = 1;
    public string description = "";

    /// <summary>The boosters that every enemy with a tag gets at this difficulty.</summary>
    public sealed class EnemyBooster
    {
        public EnemyTag Tag;
        public List<BoosterEffectData> Boosters = [];
    }
}
