namespace Orvel.Game.Meta;

/// <summary>A slot of the hero's loadout.</summary>
public enum EquipType
{
    MainWeapon,
    SecondWeapon,
    SecondWeapon2,
    Gadget1,
    Gadget2,
    Gadget3,
}
