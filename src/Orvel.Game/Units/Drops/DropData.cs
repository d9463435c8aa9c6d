namespace Orvel.Game.Units;

/// <summary>A drop table: how often it drops, which sets it draws from and how the pieces are thrown.</summary>
public sealed class DropData : Definition, IChecked
{
    [Within(0, 1)]
    public float dropChance;

    /// <summary>Sets drawn per drop, unless <see cref="dropAll"/> drops each once.</summary>
    [Within(0, 10)]
    public int dropCount;
    public bool dropAll;
    public BallisticsSettings ballisticsSettings = new();
    public List<DropSetSettings> dropSettings = [];

    public void Check(ContentCheck check)
    {
        check.Require(dropChance is >= 0 and <= 1, "dropChance is a fraction");
        check.Require(dropSettings.Count > 0 && (dropAll || dropCount > 0), "the table drops nothing");
        check.Require(dropSettings.All(set => set.weight > 0), "every set needs a weight above 0");
        check.Require(
            ballisticsSettings.dropGravity == DropItem.RayGravity,
            "dropGravity must stay 9.81, or pieces miss the floor"
        );
    }

    /// <summary>A set with its weight in the table.</summary>
    public sealed class DropSetSettings : IRandomByWeight
    {
        [Within(0, 10)]
        public int weight;
        public DropSet dropSet = null!;

        public int Weight => weight;
    }

    /// <summary>One handful of loot.</summary>
    public sealed class DropVariant : IRandomByWeight
    {
        [Within(0, 500)]
        public int weight;
        public List<DropElement> items = [];

        /// <summary>Widens the outer radius of the landing ring.</summary>
        [Within(0, 50)]
        public int spawnDistanceMultiplier = 1;

        public int Weight => weight;
    }

    /// <summary>So many copies of one pick-up.</summary>
    public sealed class DropElement
    {
        [Within(0, 200)]
        public int dropCount;
        public Template<DropItem> item = null!;
    }
}
