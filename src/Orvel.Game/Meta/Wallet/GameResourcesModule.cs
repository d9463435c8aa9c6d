/*
 * Holds two kinds of property in the saved state: counts by resource id, and a list of single
 * items known by guid. Gains by name, resource or reward all end in the first Add, which creates
 * items or raises a count. Spending checks that the wallet covers it and then goes through Take,
 * which lowers counts only; items leave through RemoveUnStackable. Changes to either kind are
 * published as GameResourceCountChanged once they are made, so that listeners can read the new
 * state.
 */
using System.Diagnostics.CodeAnalysis;
using Meta.GameResources;

namespace Orvel.Game.Meta;

/// <summary>The player's wallet and item store. A refused operation changes nothing.</summary>
public sealed class GameResourcesModule(
    StatesSerializer serializer,
    UnSeenResourcesModule unseen,
    Broker<GameResourceCountChanged> countChanged,
    IDefinitionsProvider definitions,
    GameResourcesStateBuilder stateBuilder,
    Log log
) : MetaModuleBase<GameResourcesState>(serializer, stateBuilder)
{
    /// <summary>The one resource whose pick-ups are scaled by the hero's parameters.</summary>
    public const string DnaResName = "DNA_Res";

    private const string NothingToSpend = "Try spend less then zero";

    /// <summary>
    /// This is the list inside the state, so a change to it is a change to what gets saved.
    /// </summary>
    private List<UnStackableGameResourceItem> Items => State.UnStackableResourcesData;

    /// <summary>
    /// A negative count is refused, but zero goes through and publishes a change of zero.
    /// </summary>
    public void Add(string name, int count, Grade grade = Grade.Common, UnitParameters? unitParameters = null)
    {
        if (count < 0)
        {
            log.Error("Try add less then zero");
            return;
        }

        var resource = Definition(name);
        var modifier = 1f;
        GetModifier(name, unitParameters, ref modifier);
        // Halves go to the even neighbour: with a modifier of 1.5, a count of 3 gives 4.5 and so
        // 4, while 5 gives 7.5 and so 8.
        var amount = (int)Math.Round((double)(count * modifier), MidpointRounding.ToEven);

        if (resource is IUnStackableItem kind)
        {
            // Each unit becomes an item of its own, listed as unseen by its guid: an amount of 3
            // makes three items.
            for (var i = 0; i < amount; i++)
            {
                var item = UnStackableGameResourceItem.Create(kind, grade);
                Items.Add(item);
                unseen.Add(item.Guid);
            }
        }
        else
        {
            // A count stops at the limit of an int, and the change told is the one that was made.
            var before = State.ResourcesData.GetValueOrDefault(name);
            // Increase returns the new count, so at 10 below the limit, adding 25 is told as 10.
            amount = State.ResourcesData.Increase(name, amount) - before;
        }
        countChanged.Publish(new GameResourceCountChanged(resource, amount, Count(name), grade));
    }

    public void Add(
        GameResourceBase res,
        int count,
        Grade grade = Grade.Common,
        UnitParameters? unitParameters = null
    ) => Add(res.Id, count, grade, unitParameters);

    public void Add(IRewardCellData rewardData) => Add(rewardData.Id, rewardData.Count, rewardData.Grade);

    public void Add(ResourceRewardData reward) => Add(reward.resource, reward.resCount, reward.grade);

    public void AddRange(IEnumerable<IRewardCellData> rewards)
    {
        foreach (var reward in rewards)
            Add(reward);
    }

    /// <summary>
    /// Leaves the modifier alone unless both conditions hold, so the caller must set a neutral
    /// value first, as Add does with 1.
    /// </summary>
    public void GetModifier(string name, UnitParameters? unitParameters, ref float modifier)
    {
        if (unitParameters is not null && name == DnaResName)
            modifier = unitParameters.DnaModifier;
    }

    /// <summary>How many are owned. Equipped items are not counted.</summary>
    public int Count(string name)
    {
        // An unknown id counts as zero.
        if (!definitions.TryGet<GameResourceBase>(name, out var resource))
            return 0;
        // A failed lookup leaves count at zero, which is the answer for a plain resource and the
        // start of the tally for an item.
        if (State.ResourcesData.TryGetValue(name, out var count) || resource is not IUnStackableItem)
            return count;
        foreach (var item in Items)
            if (item.ItemData.DefId == name)
                count++;
        return count;
    }

    public int Count(GameResourceBase res) => Count(res.Id);

    public bool Has(IPriceElement data) => Count(data.Res.Id) >= data.Count;

    /// <summary>
    /// A price without lines counts as covered.
    /// </summary>
    public bool Has(IPriceData data)
    {
        for (var i = 0; i < data.Price.Count; i++)
            if (!Has(data.Price[i]))
                return false;
        return true;
    }

    /// <summary>Spends a counted resource and, unlike paying a price, has everything saved at the next tick.</summary>
    public bool TrySpend(string name, int count)
    {
        // A negative count would pass the check below and, negated in Take, add to the wallet.
        if (count <= 0)
            return Refuse(NothingToSpend);
        if (Count(name) < count)
            return false;
        var resource = Definition(name);
        // Take lowers counts only and would leave the item list as it is, so items are refused
        // here.
        if (resource is IUnStackableItem)
            return Refuse("Try spend less unstackable item");

        Take(resource, count);
        SaveSoon();
        return true;
    }

    public bool TrySpend(IPriceElement data)
    {
        if (data.Count == 0)
            return Refuse(NothingToSpend);
        if (!Has(data))
            return false;
        Spend(data);
        return true;
    }

    /// <summary>Pays every line of a price or none of them.</summary>
    public bool TrySpend(IPriceData priceData)
    {
        if (!priceData.IsValid)
            return Refuse(NothingToSpend);
        // The whole price is checked before the first line is taken; checking line by line would
        // leave a price half paid when a later line falls short.
        if (!Has(priceData))
            return false;
        foreach (var line in priceData.Price)
            Spend(line);
        return true;
    }

    /// <summary>Takes a price line without asking whether it is covered.</summary>
    public void Spend(IPriceElement priceElement) => Take(priceElement.Res, (int)priceElement.Count);

    /// <summary>
    /// Hands out the list itself, not a copy, so it changes under a caller who keeps it. Adding or
    /// removing items during a foreach over it would throw.
    /// </summary>
    public IReadOnlyList<UnStackableGameResourceItem> GetAllUnStackableResources() => Items;

    /// <summary>The rows of the inventory: what is counted first, then the items.</summary>
    public List<ResourceData> GetAllResources(IReadOnlyCollection<string>? excludeList = null)
    {
        excludeList ??= [];
        var rows = new List<ResourceData>();
        foreach (var (id, count) in State.ResourcesData)
            if (count > 0 && !excludeList.Contains(id))
                rows.Add(new ResourceData(Definition(id), (uint)count));
        // Items are not grouped: two of the same kind give two rows of count 1, each with its own
        // unseen mark.
        foreach (var item in Items)
            if (!excludeList.Contains(item.ItemData.DefId))
                rows.Add(new ResourceData(Definition(item.ItemData.DefId), 1, unseen.Contains(item.Guid), item));
        return rows;
    }

    public bool TryGetByGuid(Guid guid, [NotNullWhen(true)] out UnStackableGameResourceItem? item)
    {
        var index = IndexOf(guid);
        item = index < 0 ? null : Items[index];
        return item is not null;
    }

    /// <summary>Puts an item that the player already owned back into the inventory.</summary>
    public void AddUnStackable(UnStackableGameResourceItem? item)
    {
        if (item is null)
            return;
        // Unlike Add, this does not mark the item as unseen. The message carries 1 as the new
        // count whatever the number owned, so listeners who need the total must ask Count.
        Items.Add(item);
        countChanged.Publish(new GameResourceCountChanged(Definition(item.ItemData.DefId), 1, 1, item.ItemData.Grade));
    }

    public void RemoveUnStackable(UnStackableGameResourceItem item) => RemoveUnStackable(item.Guid);

    public void RemoveUnStackable(Guid guid)
    {
        var index = IndexOf(guid);
        if (index < 0)
            return;
        // Looked up before the removal, after which the index would point at the next item or past
        // the end.
        var resource = Definition(Items[index].ItemData.DefId);
        Items.RemoveAt(index);
        // The new count of 0 and the Common grade are fixed values, not the number left or the
        // removed item's grade.
        countChanged.Publish(new GameResourceCountChanged(resource, -1, 0, Grade.Common));
        // Clears the unseen mark, which would otherwise outlast the item in the store.
        unseen.MarkResourcesAsSeen([guid]);
    }

    private GameResourceBase Definition(string id) => definitions.Get<GameResourceBase>(id);

    private int IndexOf(Guid guid)
    {
        for (var i = 0; i < Items.Count; i++)
            if (Items[i].Guid == guid)
                return i;
        return -1;
    }

    /// <summary>
    /// Does not check the balance; callers must have done so.
    /// </summary>
    private void Take(GameResourceBase resource, int count)
    {
        State.ResourcesData.Increase(resource.Id, -count);
        countChanged.Publish(new GameResourceCountChanged(resource, -count, Count(resource), Grade.Common));
    }

    /// <summary>
    /// Returns false so that callers can log and refuse in one statement.
    /// </summary>
    private bool Refuse(string reason)
    {
        log.Error(reason);
        return false;
    }

    /// <summary>One row of an inventory list; only an item's row has inventory data.</summary>
    public record struct ResourceData(
        GameResourceBase resource,
        uint count,
        bool isNew = false,
        UnStackableGameResourceItem? inventoryData = null,
        bool equipped = false
    );
}
