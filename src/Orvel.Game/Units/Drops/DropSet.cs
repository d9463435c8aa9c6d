namespace Orvel.Game.Units;

/// <summary>Alternative handfuls of loot, of which one is drawn by weight.</summary>
public sealed class DropSet : Definition, IChecked
{
    public List<DropData.DropVariant> variants = [];

    public void Check(ContentCheck check)
    {
        check.Require(variants.Count > 0, "variants must not be empty");
        check.Require(
            variants.All(variant => variant is { weight: > 0, spawnDistanceMultiplier: >= 1, items.Count: > 0 }),
            "every variant needs items, a weight above 0 and a spawnDistanceMultiplier of at least 1"
        );
    }
}
