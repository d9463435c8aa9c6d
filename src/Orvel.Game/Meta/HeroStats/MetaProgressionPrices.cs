/*
 * Holds one row of upgrade prices, as resource ids with counts for three tiers. The constructor
 * filters each tier once, and GetTier hands out the filtered result. ProgressionModule orders the
 * rows by SkillLvl and turns a tier into a price.
 */
namespace Data;

/// <summary>What one level of a hero parameter costs, in each of the three tiers.</summary>
[SheetPageRef("MetaProgression")]
public sealed class MetaProgressionPrices(
    IReadOnlyDictionary<string, uint> lowTier,
    IReadOnlyDictionary<string, uint> baseTier,
    IReadOnlyDictionary<string, uint> highTier,
    int skillLvl
) : IDefinition
{
    private readonly OrderedDictionary<string, uint> _lowTier = WithoutZeros(lowTier);
    private readonly OrderedDictionary<string, uint> _baseTier = WithoutZeros(baseTier);
    private readonly OrderedDictionary<string, uint> _highTier = WithoutZeros(highTier);

    public int SkillLvl { get; } = skillLvl;

    public IReadOnlyDictionary<string, uint> GetTier(ParamTier tier) =>
        tier switch
        {
            ParamTier.Base => _baseTier,
            ParamTier.Low => _lowTier,
            ParamTier.High => _highTier,
            _ => throw new ArgumentOutOfRangeException(nameof(tier), tier, null),
        };

    /// <summary>
    /// A zero means the resource is not charged, so { a: 5, b: 0 } becomes { a: 5 }, and all zeros
    /// leave an empty price.
    /// </summary>
    private static OrderedDictionary<string, uint> WithoutZeros(IReadOnlyDictionary<string, uint> price) =>
        new(price.Where(line => line.Value > 0));
}
