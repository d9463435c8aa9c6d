/*
 * Validates the price tables of weapons, gadgets and hero parameters against the loaded
 * definitions and reports problems to the given check. Check is the way in. Item tables and the
 * hero table share two rules, unbroken levels and known resources, but hero prices are also split
 * into tiers, so they are checked once per offered parameter.
 */
using Data;
using Data.Gadgets;
using Data.SimpleWeaponProgression;

namespace Orvel.Game.Meta;

/// <summary>Checks that every level of an item or a hero parameter has a price that can be paid.</summary>
internal static class PriceTableRules
{
    public static void Check(ContentCheck check, IDefinitionsProvider definitions)
    {
        CheckItemPrices<SimpleWeaponProgressionPriceConfig>(check, definitions);
        CheckItemPrices<GadgetProgressionPriceConfig>(check, definitions);
        CheckHeroPrices(check, definitions);
    }

    private static void CheckItemPrices<TRow>(ContentCheck check, IDefinitionsProvider definitions)
        where TRow : ItemLevelPrice
    {
        var table = typeof(TRow).Name;
        var rows = definitions.GetAll().OfType<TRow>().ToList();
        RequireLevelsFromOne(check, table, rows.ConvertAll(row => row.Level));
        RequireResources(check, definitions, table, rows.SelectMany(row => row.Resources.Keys));
        // A row may ask for cards, resources or both, but not for neither.
        foreach (var row in rows)
            check.Require(row.CardsCount > 0 || row.Resources.Count > 0, $"{table}: level {row.Level} costs nothing");
    }

    private static void CheckHeroPrices(ContentCheck check, IDefinitionsProvider definitions)
    {
        const string Table = nameof(MetaProgressionPrices);
        // Sorted by level, so that once the levels run from 1 without gaps, index 0 below is the
        // price of level 1.
        var rows = definitions.GetAll().OfType<MetaProgressionPrices>().OrderBy(row => row.SkillLvl).ToList();
        RequireLevelsFromOne(check, Table, rows.ConvertAll(row => row.SkillLvl));
        var offers = definitions.GetAll().OfType<HeroParamsData>().ToList();
        check.Require(
            offers.DistinctBy(offer => offer.param).Count() == offers.Count,
            "a hero parameter is sold twice"
        );
        foreach (var offer in offers)
        {
            var prices = rows.ConvertAll(row => row.GetTier(offer.tier));
            // A negative maxLevel means that the table decides: up to the last level with a price,
            // and at least one, so a tier without prices fails. With prices at levels 1, 2 and 4,
            // this gives 4.
            var levels =
                offer.maxLevel >= 0 ? offer.maxLevel : Math.Max(1, prices.FindLastIndex(price => price.Count > 0) + 1);
            // Counts the unbroken run of prices from level 1. In the example above it is 2, short
            // of 4, so the gap at level 3 is reported.
            check.Require(
                prices.TakeWhile(price => price.Count > 0).Count() >= levels,
                $"{Table}: a level of '{offer}' has no price"
            );
            RequireResources(check, definitions, Table, prices.SelectMany(price => price.Keys));
        }
    }

    /// <summary>
    /// Sorting first makes the order of rows irrelevant. Levels 1, 2, 2 fail against 1, 2, 3, while
    /// an empty table passes.
    /// </summary>
    private static void RequireLevelsFromOne(ContentCheck check, string table, List<int> levels) =>
        check.Require(
            levels.Order().SequenceEqual(Enumerable.Range(1, levels.Count)),
            $"{table}: the levels must run from 1 upwards, each once"
        );

    private static void RequireResources(
        ContentCheck check,
        IDefinitionsProvider definitions,
        string table,
        IEnumerable<string> ids
    )
    {
        foreach (var id in ids)
            check.Require(definitions.TryGet<GameResource>(id, out _), $"{table}: there is no resource '{id}'");
    }
}
