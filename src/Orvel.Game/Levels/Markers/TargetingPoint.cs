/*
 * Registers itself while enabled, so that RandomPointInRadius can draw among the enabled points. A
 * candidate must lie within the radius along the ground, border included, and must not be taken
 * according to timings.
 */
namespace Orvel.Game.Levels;

/// <summary>A spot at which ballistic weapons may aim.</summary>
public sealed class TargetingPoint : Component
{
    /// <param name="timings">The game time until which each point is taken.</param>
    public static TargetingPoint? RandomPointInRadius(
        World world,
        Vector3 fromPosition,
        float radius,
        IReadOnlyDictionary<TargetingPoint, float>? timings
    ) =>
        RandomMarker.Pick(
            world,
            (fromPosition, radius, timings),
            static (
                TargetingPoint point,
                (Vector3 From, float Radius, IReadOnlyDictionary<TargetingPoint, float>? Timings) query
            ) =>
                point.Node.Position.FlatDistanceSquared(query.From) <= query.Radius * query.Radius
                && !point.IsTaken(query.Timings)
        );

    protected override void OnEnable() => World.Registry<TargetingPoint>().Add(this);

    protected override void OnDisable() => World.Registry<TargetingPoint>().Remove(this);

    /// <summary>
    /// A point is free without a dictionary, without an entry, or once its time is reached: an
    /// entry of 12 is taken at 11.9 and free at 12.
    /// </summary>
    private bool IsTaken(IReadOnlyDictionary<TargetingPoint, float>? timings) =>
        timings != null && timings.TryGetValue(this, out var until) && until > Time.Now;
}
