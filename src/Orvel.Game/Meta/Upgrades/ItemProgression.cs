namespace Orvel.Game.Meta;

/// <summary>Levels items up by a price table, and takes them back to level zero for a full refund.</summary>
public abstract class ItemProgression<TData>(
    IEnumerable<ItemLevelPrice> prices,
    GlobalGradeSettings grades,
    IDefinitionsProvider definitions,
    GameResourcesModule wallet,
    Broker<EquipmentChanged> equipmentChanged,
    Broker<ItemUpgradedEvent> upgraded
)
{
    private readonly Dictionary<int, ItemLevelPrice> _prices = prices.ToDictionary(row => row.Level);

    protected IDefinitionsProvider Definitions => definitions;
    protected GameResourcesModule Wallet => wallet;

    /// <summary>An item stops at its grade's limit or at the end of the table, whichever comes first.</summary>
    public bool IsMaxLvl(string id, int lvl, Grade grade) =>
        lvl >= grades.GetSettingsForGrade(grade).MaxLvl || lvl >= _prices.Count;

    public bool IsMaxLvl(TData data)
    {
        var (id, lvl, grade) = Read(data);
        return IsMaxLvl(id, lvl, grade);
    }

    /// <summary>The price of the next level, the card line last; empty at the top level.</summary>
    public PriceData GetNextPrice(string id, int lvl, Grade grade)
    {
        var price = new PriceData();
        if (IsMaxLvl(id, lvl, grade))
            return price;

        var row = _prices[lvl + 1];
        foreach (var (resource, count) in row.Resources)
            price.price.Add(new() { res = definitions.Get<GameResourceBase>(resource), count = (uint)count });
        price.price.Add(new() { res = CardOf(id), count = (uint)row.CardsCount });
        return price;
    }

    public PriceData GetNextPrice(TData data)
    {
        var (id, lvl, grade) = Read(data);
        return GetNextPrice(id, lvl, grade);
    }

    public int GetNextCardsCount(string id, int lvl, Grade grade) =>
        IsMaxLvl(id, lvl, grade) ? 0 : _prices[lvl + 1].CardsCount;

    public bool CanUpgrade(TData data) => !IsMaxLvl(data) && CanUpgrade(GetNextPrice(data));

    public bool CanUpgrade(PriceData price) => wallet.Has(price);

    public bool TryUpgrade(TData data)
    {
        if (!CanUpgrade(data) || !Pay(GetNextPrice(data)))
            return false;
        SetLevel(data, Read(data).lvl + 1);
        AnnounceEquipmentChange();
        upgraded.Publish(new ItemUpgradedEvent());
        return true;
    }

    public bool CanDeconstruct(TData data) => Read(data).lvl > 0;

    /// <summary>
    /// The price of every level the item holds, at today's table. A level that the table does not price, as a save
    /// from a longer table or an edited one may hold, brings nothing back.
    /// </summary>
    public OrderedDictionary<string, int> GetDeconstructResources(TData data)
    {
        var (id, lvl, _) = Read(data);
        var card = CardOf(id).Id;
        var refunds = new OrderedDictionary<string, int>();
        for (var level = 1; level <= lvl; level++)
        {
            if (!_prices.TryGetValue(level, out var row))
                continue;
            foreach (var (resource, count) in row.Resources)
                refunds.Increase(resource, count);
            refunds.Increase(card, row.CardsCount);
        }
        return refunds;
    }

    /// <summary>Refunds the item's levels. The item itself stays where it is.</summary>
    public (bool done, OrderedDictionary<string, int> refunds) Deconstruct(TData data)
    {
        if (!CanDeconstruct(data))
            return (false, []);

        var refunds = GetDeconstructResources(data);
        foreach (var (resource, count) in refunds)
            wallet.Add(resource, count);
        SetLevel(data, 0);
        AnnounceDeconstruction();
        return (true, refunds);
    }

    protected void AnnounceEquipmentChange() => equipmentChanged.Publish(new EquipmentChanged(EquipType.MainWeapon));

    protected abstract (string id, int lvl, Grade grade) Read(TData data);

    protected abstract void SetLevel(TData data, int level);

    protected abstract GameResourceBase CardOf(string id);

    /// <summary>Takes a price that the wallet covers, and says whether the upgrade may go ahead.</summary>
    protected abstract bool Pay(PriceData price);

    protected abstract void AnnounceDeconstruction();
}
