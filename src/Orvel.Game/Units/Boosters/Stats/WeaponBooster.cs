/*
 * Counts stacks and derives from them the chance and the stack count that it reports, while the
 * inherited timer restarts on each grant.
 */
namespace Orvel.Game.Units;

/// <summary>Offers its list to <see cref="UnitParameters.ProcessWeaponBoosters"/> on hits of the main weapon.</summary>
public sealed class WeaponBooster(WeaponBoosterData data) : TimedBooster<WeaponBoosterData>(data, data.time)
{
    private Node? _effect;
    private int _stackCount;

    public int StackCount => EffectData.sumBoostersOnStack ? _stackCount : 1;
    /// <summary>
    /// With summing on, 3 stacks of 0.2 give 0.6; the product is not capped here.
    /// </summary>
    public float Chance => EffectData.sumChanceOnStack ? EffectData.chance * _stackCount : EffectData.chance;

    public override void Reactivate(Unit unit)
    {
        base.Reactivate(unit);
        if (!_effect.Exists() && EffectData.activateEffectTemplate is { } template)
            _effect = unit.World.Instantiate(template, unit.BoosterEffectsTransform);
        // Counting starts at 0, so the first activation makes one stack; at the cap a grant still
        // restarts the time.
        if (_stackCount < EffectData.maxStackCount)
            _stackCount++;
    }

    public override void Stop(Unit unit)
    {
        base.Stop(unit);
        if (_effect.Exists())
            _effect.Destroy();
        _effect = null;
    }
}
