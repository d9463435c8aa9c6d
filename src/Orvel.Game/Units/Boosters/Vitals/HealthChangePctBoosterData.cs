/*
 * Configures a HealthChangePctBooster, whose buffs and resists come from the caster and the unit
 * when it runs.
 */
namespace Orvel.Game.Units;

/// <summary>Instant healing (positive) or damage (negative) by a fraction of maximum health.</summary>
public sealed class HealthChangePctBoosterData : BoosterEffectData
{
    public string effectTag = "";

    [Within(-1, 1)]
    public float instantCount = 0.5f;
    public Template? activateEffectTemplate;
    public bool affectedByBuffs = true;

    public override BoosterEffect CreateEffect(EffectGrant grant) => new HealthChangePctBooster(this, grant.Caster);

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        EffectRules.MustStay(check, nameof(activateEffectTemplate), activateEffectTemplate);
        // Bounds the authored value only, before resists and buffs: -0.25 takes a quarter of
        // maximum health, and 25 is refused.
        check.Require(MathF.Abs(instantCount) <= 1, "instantCount is a fraction of maximum health");
    }
}
