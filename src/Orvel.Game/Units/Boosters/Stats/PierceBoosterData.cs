/*
 * Creates a timed effect in which a time of 0, the default, or less lasts until it is removed; the
 * stack count of the grant is not used.
 */
namespace Orvel.Game.Units;

/// <summary>Lets a unit's projectiles pass through what they hit.</summary>
public sealed class PierceBoosterData : BoosterEffectData
{
    [Within(-1, 600)]
    public float time;
    public Template? activateEffectTemplate;

    public override BoosterEffect CreateEffect(EffectGrant grant) => new PierceBooster(this);

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        EffectRules.MustStay(check, nameof(activateEffectTemplate), activateEffectTemplate);
    }
}
