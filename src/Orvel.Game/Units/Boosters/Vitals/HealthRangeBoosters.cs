namespace Orvel.Game.Units;

/// <summary>Effects that a unit carries while its health fraction lies in a range.</summary>
public sealed class HealthRangeBoosters
{
    public float minExclusive;
    public float maxInclusive;
    public List<BoostersForTargets> boostersForTargets = [];

    public bool Contains(float x) => minExclusive < x && x <= maxInclusive;
}
