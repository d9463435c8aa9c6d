/*
 * Holds the ordered health ranges for a HealthDependentBooster, which asks RangeFor for the one
 * that fits the unit's current ratio.
 */
namespace Orvel.Game.Units;

/// <summary>Sets of effects chosen by how hurt a unit is. The first range that fits wins.</summary>
public sealed class HealthDependentBoosterData : BoosterEffectData
{
    public List<HealthRangeBoosters> healthRangeBoostersList = [];

    public override BoosterEffect CreateEffect(EffectGrant grant) =>
        new HealthDependentBooster(this, grant.Resolver.Resolve<BoosterEffectsApplier>());

    /// <summary>
    /// The lower bound is exclusive and the upper inclusive: with ranges 0 to 0.5 and 0.5 to 1, a
    /// ratio of 0.5 falls in the first. A ratio of 0 needs a negative lower bound. Null means that
    /// no range fits, and the unit then carries none of these effects.
    /// </summary>
    public HealthRangeBoosters? RangeFor(float healthFraction)
    {
        foreach (var range in healthRangeBoostersList)
        {
            if (range.Contains(healthFraction))
                return range;
        }
        return null;
    }

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        foreach (var range in healthRangeBoostersList)
        {
            check.Require(
                range.minExclusive < range.maxInclusive && range.maxInclusive <= 1,
                "a health range is two fractions, min below max"
            );
            check.Require(
                range.boostersForTargets.All(list => list.target is BoosterTarget.AttackTarget or BoosterTarget.Player),
                "a health range must target its own unit: only there are its effects taken back"
            );
            BoostersForTargets.Check(check, range.boostersForTargets);
        }
    }
}
