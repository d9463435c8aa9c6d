namespace Orvel.Game.Units;

/// <summary>The hero's holder without his weapon's grade: the caster of the grade's own effects and of previews.</summary>
public sealed class PlayerBoosterWrapper(PlayerBoosterEffectsHolder holder) : IParamsModifier
{
    public bool PierceEnabled => holder.PierceEnabled;
    public ActiveEffects<WeaponBooster> WeaponBoosters => holder.WeaponBoosters;

    public void ProcessParam(ParamType type, ref float value, bool isMainWeapon) =>
        holder.ProcessParam(type, ref value, false);

    public void ProcessResist(string? tag, ref float value, ResistModifier modifier) =>
        holder.ProcessResist(tag, ref value, modifier);
}
