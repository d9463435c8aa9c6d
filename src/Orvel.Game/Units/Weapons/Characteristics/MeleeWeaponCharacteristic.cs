namespace Orvel.Game.Units;

/// <summary>A weapon that hits its target directly.</summary>
public sealed class MeleeWeaponCharacteristic : BaseWeaponCharacteristics
{
    public override WeaponTypes WeaponType => WeaponTypes.Melee;
}
