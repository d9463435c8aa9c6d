namespace Orvel.Game.Meta;

/// <summary>What it costs to bring an item up to one level: plain resources and the item's own cards.</summary>
public abstract class ItemLevelPrice(int level, int cardsCount, IReadOnlyDictionary<string, int> resources)
    : IDefinition
{
    public int Level { get; } = level;
    public int CardsCount { get; } = cardsCount;
    public IReadOnlyDictionary<string, int> Resources { get; } =
        new OrderedDictionary<string, int>(resources.Where(entry => entry.Value > 0));
}
