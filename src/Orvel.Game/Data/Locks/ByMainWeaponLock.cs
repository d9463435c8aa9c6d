namespace Orvel.Game.Data;

/// <summary>Open while the hero's main weapon fits both lists; an empty list allows anything.</summary>
public sealed class ByMainWeaponLock : Lock
{
    public List<WeaponTypes> availableTypes = [];
    public List<BaseWeaponCharacteristics> availableWeapons = [];

    public override bool NeedsRun => true;
}
