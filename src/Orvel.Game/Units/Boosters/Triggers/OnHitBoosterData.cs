namespace Orvel.Game.Units;

/// <summary>Effects that a unit applies after taking a number of hits.</summary>
public sealed class OnHitBoosterData : BoosterEffectData
{
    public float hitsToTake = 1;

    [Within(0, 200)]
    public float cooldownTime;
    public List<BoostersForTargets> boosters = [];

    public override BoosterEffect CreateEffect(EffectGrant grant) =>
        new OnHitBooster(this, grant.Resolver.Resolve<BoosterEffectsApplier>());

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        BoostersForTargets.Check(check, boosters);
    }
}
