/*
 * Leaves each ref value as it came and offers neither piercing nor weapon boosters; critical
 * boosters, the AWB factor and damage by tag fall to the interface's defaults.
 */
namespace Orvel.Game.Units;

/// <summary>The modifier that changes nothing.</summary>
public sealed class EmptyParamsModifier : IParamsModifier
{
    public static readonly EmptyParamsModifier Instance = new();

    public bool PierceEnabled => false;
    public ActiveEffects<WeaponBooster> WeaponBoosters => default;

    public void ProcessParam(ParamType type, ref float value, bool isMainWeapon) { }

    public void ProcessResist(string? tag, ref float value, ResistModifier modifier) { }
}
