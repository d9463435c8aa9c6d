namespace Meta.EquipmentSystem;

/// <summary>The saved loadout. A slot without a key and a slot holding null are both empty.</summary>
public sealed class EquipmentModuleState
{
    public OrderedDictionary<EquipType, UnStackableGameResourceItem?> equippedItems = [];
}
