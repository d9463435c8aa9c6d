namespace Orvel.Game.Units;

/// <summary>The hero's base values and the weapon he starts with.</summary>
public sealed class PlayerData : Definition, IChecked
{
    [Authored]
    private CharacterCharacteristics _characterCharacteristics = null!;

    [Authored]
    private WeaponDataConfig _weaponData = null!;

    public CharacterCharacteristics Characteristics => _characterCharacteristics;
    public WeaponDataConfig WeaponData => _weaponData;

    public void Check(ContentCheck check)
    {
        check.Require(_characterCharacteristics is not null, "characterCharacteristics must be set");
        check.Require(_weaponData is not null, "weaponData must be set");
    }
}
