/*
 * Creates a timed effect that keeps these lists on offer; the default time of -1 never runs out,
 * and the content check covers the lists too.
 */
namespace Orvel.Game.Units;

/// <summary>Effects that every critical hit of a unit applies.</summary>
public sealed class CriticalBoosterData : BoosterEffectData
{
    [Within(-1, 600)]
    public float time = -1;
    public List<BoostersForTargets> boosters = [];

    public override BoosterEffect CreateEffect(EffectGrant grant) => new CriticalBooster(this);

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        BoostersForTargets.Check(check, boosters);
    }
}
