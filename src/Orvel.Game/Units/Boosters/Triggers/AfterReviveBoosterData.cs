/*
 * Holds the lists for a revive effect; CreateEffect passes them to an AfterReviveBooster with the
 * applier resolved from the grant, and Check validates them along with the other content.
 */
namespace Orvel.Game.Units;

/// <summary>Effects that are applied each time the hero is revived.</summary>
public sealed class AfterReviveBoosterData : BoosterEffectData
{
    public List<BoostersForTargets> boosters = [];

    public override Regrant Regrant => Regrant.Never;
    public override bool NeedsRunHolder => true;

    public override BoosterEffect CreateEffect(EffectGrant grant) =>
        new AfterReviveBooster(this, grant.Resolver.Resolve<BoosterEffectsApplier>());

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        BoostersForTargets.Check(check, boosters);
    }
}
