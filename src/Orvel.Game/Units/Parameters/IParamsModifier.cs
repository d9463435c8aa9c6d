namespace Orvel.Game.Units;

/// <summary>What a unit's base values, resists and hits pass through before they are used.</summary>
public interface IParamsModifier
{
    bool PierceEnabled { get; }
    ActiveEffects<WeaponBooster> WeaponBoosters { get; }
    ActiveEffects<CriticalBooster> CriticalBoosters => default;

    void ProcessParam(ParamType type, ref float value, bool isMainWeapon);
    void ProcessResist(string? tag, ref float value, ResistModifier modifier);

    /// <summary>The factor on damage that does not come from the main weapon itself.</summary>
    float GetAWBModifier() => 1;

    void ProcessDamageByTag(string? enemyTag, ref float damage) { }
}
