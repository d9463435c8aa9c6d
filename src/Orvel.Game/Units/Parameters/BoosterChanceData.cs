namespace Orvel.Game.Units;

/// <summary>A weapon's own table of effects that its hits may apply.</summary>
public sealed class BoosterChanceData
{
    [Within(0, 1)]
    [Authored]
    private float boosterChance;

    [Within(0, 10)]
    [Authored]
    private int boostersCount;

    [Authored]
    private List<BoosterWeighElement> boosters = [];

    /// <summary>The chance per hit, from 0 to 1.</summary>
    public float BoosterChance => boosterChance;

    /// <summary>How many weighted picks one success makes.</summary>
    public int BoostersCount => boostersCount;
    public IReadOnlyList<BoosterWeighElement> Items => boosters;

    /// <summary>One weighted outcome of the table.</summary>
    public sealed class BoosterWeighElement : IRandomByWeight
    {
        [Within(0, 10)]
        public int weight;
        public List<BoosterElement> boosters = [];

        public int Weight => weight;
    }

    /// <summary>Effects and who receives them.</summary>
    public sealed class BoosterElement
    {
        public List<BoosterEffectData> booster = [];
        public BoosterTarget target;
        public float targetVariable;
    }
}
