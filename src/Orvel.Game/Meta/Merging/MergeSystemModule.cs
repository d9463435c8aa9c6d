/*
 * Combines three items that share a definition and a grade into one of the next grade. A caller
 * can find partners with the CanMerge overload that gives out two guids, then pass the three guids
 * to TryMerge, which checks them again before it changes anything. Lookups go through GetItem,
 * which searches the wallet first and the equipment second. A merge raises the survivor, hands it
 * the main weapon slot if a partner held it, refunds the partners, removes them and only then
 * publishes its events.
 */
namespace Orvel.Game.Meta;

/// <summary>Merges three equal items: the first rises a grade, the other two are refunded and gone.</summary>
public sealed class MergeSystemModule(
    GameResourcesModule wallet,
    IDefinitionsProvider definitions,
    Broker<EquipmentChanged> equipmentChanged,
    EquipmentModule equipment,
    Broker<ItemMergedEvent> merged,
    GadgetProgressionModule gadgets,
    SimpleWeaponProgressionModule weapons
)
{
    /// <summary>
    /// Counts the survivor too, so a search for partners needs MergeSize - 1 of them.
    /// </summary>
    public const int MergeSize = 3;

    /// <summary>Where an item was found.</summary>
    public enum ItemSource
    {
        Inventory,
        Equipment,
        None,
    }

    /// <summary>Every owned item: the inventory, then the gadgets and the weapons being worn.</summary>
    public IEnumerable<UnStackableGameResourceItem> Pool =>
        wallet
            .GetAllUnStackableResources()
            .Concat(
                equipment.GetEquippedGadgets().Concat(equipment.GetEquippedWeapons()).Select(row => row.inventoryData!)
            );

    public ItemSource GetItem(Guid guid, out UnStackableGameResourceItem? item)
    {
        if (wallet.TryGetByGuid(guid, out item))
            return ItemSource.Inventory;
        return equipment.IsEquipped(guid, out _, out item) ? ItemSource.Equipment : ItemSource.None;
    }

    /// <summary>
    /// The guids must differ, or one item could serve as its own partner. The maximum grade is
    /// ruled out before Grade + 1 is formed. The definition has the last word: a kind that is not
    /// an IMergeItem cannot merge.
    /// </summary>
    public bool CanMerge(Guid one, Guid two, Guid three) =>
        one != two
        && one != three
        && two != three
        && Find(one) is { ItemData: var data }
        && !data.Grade.IsMaxGrade()
        && AreEqual(data, Find(two))
        && AreEqual(data, Find(three))
        && definitions.Get<IDefinitionById>(data.DefId) is IMergeItem kind
        && kind.CanMergeTo(data.Grade + 1);

    public bool CanMerge(UnStackableGameResourceItem item) => CanMerge(item, out _, out _);

    /// <summary>Looks for two partners, preferring those in the inventory to those being worn.</summary>
    public bool CanMerge(UnStackableGameResourceItem item, out Guid second, out Guid third)
    {
        second = third = Guid.Empty;
        if (item.ItemData.Grade.IsMaxGrade())
            return false;

        var partners = Pool.Where(other => other.Guid != item.Guid && AreEqual(item.ItemData, other));
        // Take stops at the second match. With fewer than two, both out guids stay empty.
        if (partners.Take(MergeSize - 1).ToArray() is not [var one, var another])
            return false;
        (second, third) = (one.Guid, another.Guid);
        // The definition may still refuse the next grade, so the out guids count only when this
        // returns true.
        return CanMerge(item.Guid, second, third);
    }

    /// <summary>
    /// A candidate may need a scan of the whole pool, so the predicate runs first to spare that
    /// work, and the search ends at the first item that can merge.
    /// </summary>
    public bool HasAnyToMerge(Func<UnStackableGameResourceItem, bool>? predicate = null) =>
        Pool.Any(item => (predicate is null || predicate(item)) && CanMerge(item));

    /// <summary>Merges, and returns what the partners' levels brought back into the wallet.</summary>
    public (bool done, OrderedDictionary<string, int>? refunds) TryMerge(Guid one, Guid two, Guid three)
    {
        if (!CanMerge(one, two, three))
            return (false, null);

        Find(one)!.ItemData.Grade++;
        // Must come before RemoveItems, which unequips the partners: after that the main weapon
        // could no longer be recognised as one of them.
        TakeOverMainSlot(one, two);
        TakeOverMainSlot(one, three);

        // Refunds are taken while the partners can still be found. After their removal Find would
        // give null, for which Deconstruct returns an empty list.
        var refunds = Deconstruct(Find(two));
        foreach (var (resource, count) in Deconstruct(Find(three)))
            refunds.Increase(resource, count);
        RemoveItems(two, three);

        equipmentChanged.Publish(new EquipmentChanged(EquipType.MainWeapon));
        merged.Publish(new ItemMergedEvent());
        return (true, refunds);
    }

    public OrderedDictionary<string, int> Deconstruct(UnStackableGameResourceItem? item) =>
        item?.ItemData switch
        {
            GadgetObject.GadgetObjectInventoryData gadget => gadgets.Deconstruct(gadget).refunds,
            WeaponDataConfig.WeaponInventoryData weapon => weapons.Deconstruct(weapon).refunds,
            _ => [],
        };

    public void RemoveItems(params Guid[] guids)
    {
        foreach (var guid in guids)
        {
            // A worn item leaves its slot before the wallet removes it. A guid found in neither
            // place throws, and the guids ahead of it in the list have been handled by then.
            if (equipment.IsEquipped(guid, out var slot, out _))
                equipment.UnEquip(slot);
            else if (!wallet.TryGetByGuid(guid, out _))
                throw new ArgumentOutOfRangeException(nameof(guids));
            wallet.RemoveUnStackable(guid);
        }
    }

    // The hero must not be left unarmed when his main weapon is one of those consumed.
    private void TakeOverMainSlot(Guid survivor, Guid partner)
    {
        // An empty main slot gives null, which differs from the partner's guid, so nothing is
        // equipped.
        if (equipment.ItemIn(EquipType.MainWeapon)?.Guid != partner)
            return;
        // A survivor that is already worn moves over from its own slot; one from the inventory is
        // equipped directly.
        if (equipment.IsEquipped(survivor, out var slot, out _))
            equipment.SwitchWeaponFrom(slot);
        else
            equipment.Equip(EquipType.MainWeapon, survivor);
    }

    private UnStackableGameResourceItem? Find(Guid guid)
    {
        GetItem(guid, out var item);
        return item;
    }

    private static bool AreEqual(IInventoryData data, UnStackableGameResourceItem? other) =>
        other?.ItemData.DefId == data.DefId && other.ItemData.Grade == data.Grade;
}
