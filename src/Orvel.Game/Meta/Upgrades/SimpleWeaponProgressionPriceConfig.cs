namespace Data.SimpleWeaponProgression;

/// <summary>A row of the price table that all weapons share.</summary>
[SheetPageRef("SimpleWeaponProgressionPriceCon")]
public sealed class SimpleWeaponProgressionPriceConfig(
    int cardsCount,
    IReadOnlyDictionary<string, int> resources,
    int level
) : ItemLevelPrice(level, cardsCount, resources);
