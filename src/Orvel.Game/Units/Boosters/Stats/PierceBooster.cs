/*
 * The holder's PierceEnabled looks only for an effect of this type, so the class just runs the
 * timer, attaches its visual on each grant and releases it on stop.
 */
namespace Orvel.Game.Units;

/// <summary>Makes projectiles pierce just by being in a holder.</summary>
public sealed class PierceBooster(PierceBoosterData data) : TimedBooster<PierceBoosterData>(data, data.time)
{
    private readonly AttachedVisual _effect = new(data.activateEffectTemplate);

    public override void Reactivate(Unit unit)
    {
        base.Reactivate(unit);
        _effect.Attach(unit);
    }

    public override void Stop(Unit unit)
    {
        base.Stop(unit);
        _effect.Release(unit);
    }
}
