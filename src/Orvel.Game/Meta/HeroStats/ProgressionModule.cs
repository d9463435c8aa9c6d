/*
 * Keeps the bought level of each hero parameter and sells the next one against the wallet. The
 * constructor sorts the price rows and works out the top level of each offered parameter; later
 * calls rely on both. GetNextCost picks the row for the current level, and PowerUp spends that
 * price before it raises the level. The values themselves come from ProgressionConstants.
 */
using System.Globalization;
using Data;
using Meta.Progression;

namespace Orvel.Game.Meta;

/// <summary>Sells the permanent levels of the hero's parameters and says what they are worth.</summary>
public sealed class ProgressionModule : MetaModuleBase<ProgressionState>
{
    private readonly IDefinitionsProvider _definitions;
    private readonly ProgressionConstants _constants;
    private readonly GameResourcesModule _wallet;
    private readonly List<MetaProgressionPrices> _prices;
    private readonly Dictionary<ParamType, int> _maxLevels;

    public ProgressionModule(
        StatesSerializer serializer,
        IDefinitionsProvider definitions,
        ProgressionConstants constants,
        IEnumerable<MetaProgressionPrices> prices,
        GameResourcesModule wallet,
        IEnumerable<IOldShopData> shopItems
    )
        : base(serializer, SavedLevels.I)
    {
        _definitions = definitions;
        _constants = constants;
        _wallet = wallet;
        // The current level is used as an index into this list, so the rows must run from level 1
        // without gaps: at level 0 the entry at index 0 is the price of level 1.
        _prices = [.. prices.OrderBy(row => row.SkillLvl)];
        _maxLevels = GetMaxLevels(shopItems.OfType<HeroParamsData>(), _prices);
    }

    public int GetLvl(ParamType type) => State.ParamsLevels.GetValueOrDefault(type);

    /// <summary>
    /// A parameter that no offer sells has a top level of 0, so it counts as finished from the
    /// start.
    /// </summary>
    public bool IsMaxLvl(ParamType type) => GetLvl(type) >= _maxLevels.GetValueOrDefault(type);

    public float GetModifier(ParamType type) => GetParamForLvl(type, GetLvl(type));

    public float GetParamForLvl(ParamType type, int lvl) => _constants.GetFromTypeAndLvl(type, lvl);

    /// <summary>The present value and, below the top level, the next one in green.</summary>
    public string GetFromToString(ParamType type)
    {
        var current = ValueText(type, GetLvl(type));
        return IsMaxLvl(type)
            ? current
            : $"{current} to <color=\"#71CF2E\">{ValueText(type, GetLvl(type) + 1)}</color>";
    }

    /// <summary>
    /// The top level is tested first because it guards the index. An offer with its own maxLevel
    /// therefore needs at least that many price rows.
    /// </summary>
    public IPriceData? GetNextCost(HeroParamsData data) =>
        IsMaxLvl(data.param) ? null : GetPrice(_prices[GetLvl(data.param)], data.tier);

    public bool PowerUp(HeroParamsData data)
    {
        // The level rises only once the price is paid; at the top level or with too little in the
        // wallet nothing changes.
        if (GetNextCost(data) is not { } cost || !_wallet.TrySpend(cost))
            return false;
        State.ParamsLevels.Increase(data.param);
        return true;
    }

    public IPriceData GetPrice(MetaProgressionPrices price, ParamTier tier)
    {
        var result = new PriceData();
        foreach (var (id, count) in price.GetTier(tier))
            result.price.Add(new() { res = _definitions.Get<GameResourceBase>(id), count = count });
        return result;
    }

    /// <summary>
    /// A maxLevel of zero or more is taken as it is; below zero, the highest SkillLvl with a valid
    /// price in the offer's tier counts. With rows 1 to 10 and valid prices up to 8, that is 8. Two
    /// offers for one parameter throw, and so does a tier without any valid price.
    /// </summary>
    public Dictionary<ParamType, int> GetMaxLevels(
        IEnumerable<HeroParamsData> offers,
        IReadOnlyList<MetaProgressionPrices> prices
    ) =>
        offers.ToDictionary(
            offer => offer.param,
            offer =>
                offer.maxLevel >= 0
                    ? offer.maxLevel
                    : prices.Where(row => GetPrice(row, offer.tier).IsValid).Max(row => row.SkillLvl)
        );

    private string ValueText(ParamType type, int lvl)
    {
        // A multiplier of 1.6 reads 160%, while an armour addend of 10 reads 10.
        var value = GetParamForLvl(type, lvl);
        return _constants.IsPctParam(type)
            ? $"{Scalar.RoundToInt(value * 100)}%"
            : value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Levels are bought from zero up, so a saved level below zero has no price and is left out.</summary>
    private sealed class SavedLevels : StateBuilder<ProgressionState>
    {
        public static readonly SavedLevels I = new();

        public override ProgressionState MakeDefaultState() => new();

        public override List<string> Mend(ProgressionState state)
        {
            // The keys are copied to a list first, so that removing them does not disturb the
            // query over the same dictionary.
            var below = state.ParamsLevels.Where(level => level.Value < 0).Select(level => level.Key).ToList();
            below.ForEach(type => state.ParamsLevels.Remove(type));
            return below.ConvertAll(type => type.ToString());
        }
    }
}
