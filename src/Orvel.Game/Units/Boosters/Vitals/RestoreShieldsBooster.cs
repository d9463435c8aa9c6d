/*
 * Attaches its visual and refills the configured fraction of the shields on each Reactivate, and
 * lets go of the visual in Stop.
 */
namespace Orvel.Game.Units;

/// <summary>Refills its unit's shields once, if it has any.</summary>
public sealed class RestoreShieldsBooster(RestoreShieldsBoosterData data)
    : InstantBooster<RestoreShieldsBoosterData>(data)
{
    private readonly AttachedVisual _effect = new(data.activateEffectTemplate);

    public override void Reactivate(Unit unit)
    {
        _effect.Attach(unit);
        unit.Health.RestoreShields(EffectData.restorePercent, true);
    }

    public override void Stop(Unit unit) => _effect.Release(unit);
}
