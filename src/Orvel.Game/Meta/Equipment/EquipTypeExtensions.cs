/*
 * Splits the six slots into three for weapons and three for gadgets, and matches the class of an
 * item against them. CanEquip is false for null and for any other class.
 */
namespace Orvel.Game.Meta;

/// <summary>What kind of item each slot takes.</summary>
public static class EquipTypeExtensions
{
    public static bool IsWeapon(this EquipType type) =>
        type is EquipType.MainWeapon or EquipType.SecondWeapon or EquipType.SecondWeapon2;

    public static bool IsGadget(this EquipType type) =>
        type is EquipType.Gadget1 or EquipType.Gadget2 or EquipType.Gadget3;

    public static bool CanEquip(this EquipType type, IDefinition? res) =>
        res switch
        {
            GadgetObject => type.IsGadget(),
            WeaponDataConfig => type.IsWeapon(),
            _ => false,
        };
}
