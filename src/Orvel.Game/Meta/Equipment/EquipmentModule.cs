/*
 * Moves items between the wallet's inventory and the saved slots. Equip finds the item in the
 * wallet by its Guid, empties the slot through UnEquip, puts the item in and takes it out of the
 * wallet. SwitchWeaponFrom swaps two slots and leaves the wallet alone. Changes are announced
 * through EquipmentChanged after the items have moved, and the Get methods build their rows from
 * what the slots hold.
 */
using System.Diagnostics.CodeAnalysis;
using Meta.EquipmentSystem;

namespace Orvel.Game.Meta;

/// <summary>The hero's six slots. An item is either in one of them or in the inventory, never both.</summary>
public sealed class EquipmentModule(
    StatesSerializer serializer,
    GameResourcesModule wallet,
    IDefinitionsProvider definitions,
    Broker<EquipmentChanged> changed,
    EquipmentModuleStateBuilder stateBuilder
) : MetaModuleBase<EquipmentModuleState>(serializer, stateBuilder)
{
    /// <summary>
    /// The saved dictionary itself behind a read-only type, so later changes show through it.
    /// </summary>
    public IReadOnlyDictionary<EquipType, UnStackableGameResourceItem?> Data => Slots;

    private OrderedDictionary<EquipType, UnStackableGameResourceItem?> Slots => State.equippedItems;

    /// <summary>The item in a slot, or null when it is empty.</summary>
    public UnStackableGameResourceItem? ItemIn(EquipType type) => Slots.GetValueOrDefault(type);

    public bool IsEquipped(EquipType type) => ItemIn(type) is not null;

    /// <summary>
    /// When this returns false, the type is MainWeapon merely to fill the out parameter and says
    /// nothing about that slot.
    /// </summary>
    public bool IsEquipped(Guid guid, out EquipType type, [NotNullWhen(true)] out UnStackableGameResourceItem? item)
    {
        foreach (var slot in Slots)
        {
            if (slot.Value?.Guid != guid)
                continue;
            (type, item) = (slot.Key, slot.Value);
            return true;
        }
        (type, item) = (EquipType.MainWeapon, null);
        return false;
    }

    /// <summary>Whether the slot should accept the kind: each gadget kind is worn at most once.</summary>
    public bool CanEquip(EquipType type, GameResourceBase? res)
    {
        if (res is null || !type.CanEquip(res))
            return false;
        // Weapons may repeat a kind across slots; only gadgets go on to the comparison below.
        if (type.IsWeapon())
            return true;
        // The slot itself is left out, so a gadget can be replaced by another of its own kind.
        foreach (var (other, item) in Slots)
            if (other != type && item?.ItemData.DefId == res.Id)
                return false;
        return true;
    }

    /// <summary>Moves an item from the inventory into a slot; what the slot held goes back.</summary>
    public bool Equip(EquipType type, Guid guid)
    {
        // These tests come before the slot is emptied, so an item that fails them leaves the
        // loadout as it was.
        if (
            !wallet.TryGetByGuid(guid, out var item)
            || !definitions.TryGet<IDefinitionById>(item.ItemData.DefId, out var kind)
            || !type.CanEquip(kind)
        )
            return false;

        // Silent, because the event below reports the slot once, with its new item.
        UnEquip(type, silence: true);
        if (IsEquipped(guid, out _, out _))
            return false;

        Slots[type] = item;
        wallet.RemoveUnStackable(item);
        changed.Publish(new EquipmentChanged(type));
        return true;
    }

    public bool UnEquip(EquipType type, bool silence = false)
    {
        if (ItemIn(type) is not { } item)
            return false;
        Slots[type] = null;
        wallet.AddUnStackable(item);
        if (!silence)
            changed.Publish(new EquipmentChanged(type));
        return true;
    }

    /// <summary>Swaps a second weapon with the main one.</summary>
    public void SwitchWeaponFrom(EquipType equipType)
    {
        if (equipType == EquipType.MainWeapon || !equipType.IsWeapon() || ItemIn(equipType) is not { } item)
            return;
        // The second weapon is already held in a local, so overwriting its slot loses nothing. An
        // empty main slot works too: the second slot then becomes empty.
        Slots[equipType] = ItemIn(EquipType.MainWeapon);
        Slots[EquipType.MainWeapon] = item;
        // Two slots have changed, but only the main one is reported.
        changed.Publish(new EquipmentChanged(EquipType.MainWeapon));
    }

    public IEnumerable<GameResourcesModule.ResourceData> GetEquippedWeapons() =>
        EquippedRows<WeaponDataConfig, WeaponDataConfig.WeaponInventoryData>();

    public IEnumerable<GameResourcesModule.ResourceData> GetEquippedGadgets() =>
        EquippedRows<GadgetObject, GadgetObject.GadgetObjectInventoryData>();

    /// <summary>
    /// The casts hold because EquippedRows yields a row only when both the definition and the item
    /// data have the gadget types.
    /// </summary>
    public IEnumerable<(GadgetObject gadget, GadgetObject.GadgetObjectInventoryData data)> GetGadgets() =>
        GetEquippedGadgets()
            .Select(row =>
                ((GadgetObject)row.resource, (GadgetObject.GadgetObjectInventoryData)row.inventoryData!.ItemData)
            );

    /// <summary>
    /// Skips empty slots, other kinds and items whose definition is not found. It runs when
    /// enumerated, so the rows show the slots as they are then, not at the call.
    /// </summary>
    private IEnumerable<GameResourcesModule.ResourceData> EquippedRows<TKind, TData>()
        where TKind : GameResourceBase
        where TData : IInventoryData
    {
        foreach (var item in Slots.Values)
            if (item?.ItemData is TData data && definitions.TryGet<TKind>(data.DefId, out var kind))
                yield return new GameResourcesModule.ResourceData(kind, 1, inventoryData: item, equipped: true);
    }
}
