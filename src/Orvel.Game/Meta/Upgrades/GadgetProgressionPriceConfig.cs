namespace Data.Gadgets;

/// <summary>A row of the price table that all gadgets share.</summary>
[SheetPageRef("GadgetProgressionPriceCon")]
public sealed class GadgetProgressionPriceConfig(IReadOnlyDictionary<string, int> resources, int level, int cardsCount)
    : ItemLevelPrice(level, cardsCount, resources);
