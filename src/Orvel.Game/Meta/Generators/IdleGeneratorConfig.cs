/*
 * Describes one generator's production figures, a default for level zero and one entry per
 * upgrade, and checks them as content. IdleGeneratorsModule looks it up by Id and picks the Config
 * that matches the saved level.
 */
namespace Orvel.Game.Meta;

/// <summary>A machine in the hub that produces a resource over real time.</summary>
public sealed class IdleGeneratorConfig : Definition, IDefinitionById, IChecked
{
    public Template<GameResourceObject> one = null!;
    public Template<GameResourceObject> ten = null!;
    public Template<GameResourceObject> hundred = null!;
    public string machineName = "";
    public string machineDesc = "";
    public Sprite? icon;
    public Config defaultConfig = new();
    public Lock? generatorLock;
    /// <summary>
    /// Entry n - 1 holds the price and production of level n, so the count is also the top level.
    /// </summary>
    public List<LevelingConfig> leveling = [];

    public string Id => Name;

    public void Check(ContentCheck check)
    {
        check.Require(leveling.Count > 0, "needs an upgrade");
        check.RequireOpenable(generatorLock);
        foreach (var level in leveling)
            check.RequirePayable(level.price);
    }

    /// <summary>The production at one level.</summary>
    public sealed class Config : IChecked
    {
        public SerializedTime intervalInSeconds = 200;
        public uint countPerInterval = 34;
        /// <summary>
        /// Production is cut off here: at 34 per interval, 52 intervals give 1768 and the 53rd
        /// stops at 1800.
        /// </summary>
        public uint generatorCapacity = 1800;

        /// <summary>
        /// The interval and the capacity are divisors when progress is worked out, so zero must not
        /// get through.
        /// </summary>
        public void Check(ContentCheck check) =>
            check.Require(
                intervalInSeconds.Seconds > 0 && countPerInterval > 0 && generatorCapacity > 0,
                "all values must be positive"
            );
    }

    /// <summary>An upgrade: the production it brings and its price.</summary>
    public sealed class LevelingConfig
    {
        public Config config = new();
        public PriceData price = new();
    }
}
