using Meta.EquipmentSystem;

namespace Orvel.Game.Meta;

/// <summary>Makes a new player's loadout, and sees that a saved one can be worn.</summary>
public sealed class EquipmentModuleStateBuilder(
    DefaultEquipmentData defaults,
    IDefinitionsProvider definitions,
    GameResourcesModule wallet
) : StateBuilder<EquipmentModuleState>
{
    public override EquipmentModuleState MakeDefaultState()
    {
        var state = new EquipmentModuleState();
        foreach (var row in defaults.defaultEquipment)
            if (row.item is IUnStackableItem kind)
                state.equippedItems[row.type] = UnStackableGameResourceItem.Create(kind, row.grade);
        return state;
    }

    public override List<string> Mend(EquipmentModuleState state)
    {
        var (slots, dropped) = (state.equippedItems, new List<string>());
        foreach (var (type, item) in slots.ToList())
        {
            if (item is null)
                continue;
            if (type.CanEquip(item.FindKind(definitions)))
            {
                slots[type] = WithoutDouble(item);
                continue;
            }
            slots.Remove(type);
            dropped.Add(item.ItemData.DefId);
        }

        if (slots.GetValueOrDefault(EquipType.MainWeapon) is null)
            slots[EquipType.MainWeapon] = MakeDefaultState().equippedItems.GetValueOrDefault(EquipType.MainWeapon);
        return dropped;
    }

    /// <summary>
    /// The wallet and the slots are saved together but read from files of their own: where one of them is read from its
    /// last good copy, an item that has moved between them since may be in both.
    /// </summary>
    private UnStackableGameResourceItem WithoutDouble(UnStackableGameResourceItem worn)
    {
        if (!wallet.TryGetByGuid(worn.Guid, out var stored))
            return worn;
        wallet.State.UnStackableResourcesData.Remove(stored);
        return new[] { worn, stored }.MaxBy(item => (item.ItemData.Grade, item.ItemData.Lvl))!;
    }
}
