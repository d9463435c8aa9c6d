/*
 * Each grant registers the weapon with the hero's holder and equips it; the end unregisters it and
 * picks the latest one still running, or the default weapon.
 */
namespace Orvel.Game.Units;

/// <summary>Puts a temporary weapon in the hero's hands, and afterwards the one that he should hold then.</summary>
public sealed class TempWeaponBooster(TempWeaponBoosterData data) : TimedBooster<TempWeaponBoosterData>(data, data.time)
{
    public override float NormalizedTime => SecondsLeft / EffectData.time;

    public override void Reactivate(Unit unit)
    {
        base.Reactivate(unit);
        if (unit is not Player hero)
            return;
        hero.PlayerBoosterEffectsHolder.AddOverrideWeapon(EffectData);
        hero.SetupWeapon(EffectData);
    }

    public override void Stop(Unit unit)
    {
        base.Stop(unit);
        if (unit is not Player hero)
            return;
        var holder = hero.PlayerBoosterEffectsHolder;
        // Unregistering comes before the lookup below, which could otherwise return the weapon
        // that is ending.
        holder.RemoveOverrideWeapon(EffectData);
        if (hero.IsDestroyed)
            return;
        // When an older weapon runs out under a newer one, the hero already holds the right one
        // and is not re-equipped.
        if (!holder.TryGetOverrideWeapon(out var remaining))
            hero.SetupDefaultWeapon();
        else if (!ReferenceEquals(hero.CurrentData, remaining))
            hero.SetupWeapon(remaining);
    }
}
