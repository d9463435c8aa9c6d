namespace Orvel.Game.Units;

/// <summary>The hero's base values and the weapon he starts with.</summary>
public sealed class PlayerData : Definition
{
    [Authored]
    private CharacterCharacteristics _characterCharacteristics = null!;

    [Authored]
    private WeaponDataConfig _weaponData = null!;

    public CharacterCharacteristics Characteristics => _characterCharacteristics;
    public WeaponDataConfig WeaponData => _weaponData;
}
