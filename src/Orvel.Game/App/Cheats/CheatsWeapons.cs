namespace Orvel.Game.App;

/// <summary>The keys that hand the hero a weapon in the editor.</summary>
public sealed class CheatsWeapons : Definition, IDefinitionSingle
{
    public List<CheatWeaponData> CheatWeapons = [];

    /// <summary>One key and its weapon.</summary>
    public sealed class CheatWeaponData
    {
        public WeaponDataConfig WeaponData = null!;
        public Key Key;
    }
}
