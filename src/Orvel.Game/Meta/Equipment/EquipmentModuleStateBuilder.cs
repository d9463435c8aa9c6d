using Meta.EquipmentSystem;

namespace Orvel.Game.Meta;

/// <summary>Makes a new player's loadout.</summary>
public sealed class EquipmentModuleStateBuilder(DefaultEquipmentData defaults) : StateBuilder<EquipmentModuleState>
{
    public override EquipmentModuleState MakeDefaultState()
    {
        var state = new EquipmentModuleState();
        foreach (var row in defaults.defaultEquipment)
            if (row.item is IUnStackableItem kind)
                state.equippedItems[row.type] = UnStackableGameResourceItem.Create(kind, row.grade);
        return state;
    }
}
