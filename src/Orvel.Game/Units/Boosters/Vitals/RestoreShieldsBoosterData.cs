/*
 * Configures a RestoreShieldsBooster with the fraction to refill and an optional visual.
 */
namespace Orvel.Game.Units;

/// <summary>An instant refill of a fraction of a unit's shields.</summary>
public sealed class RestoreShieldsBoosterData : BoosterEffectData
{
    [Within(0, 1)]
    public float restorePercent;
    public Template? activateEffectTemplate;

    public override BoosterEffect CreateEffect(EffectGrant grant) => new RestoreShieldsBooster(this);

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        EffectRules.MustStay(check, nameof(activateEffectTemplate), activateEffectTemplate);
        // Also refuses the default of 0, so the fraction has to be set: 0.5 stands for half.
        check.Require(restorePercent is > 0 and <= 1, "restorePercent is a fraction above 0");
    }
}
