/*
 * Describes a box by two opposite corners, with its faces counted as inside, so boxes that merely
 * touch intersect.
 */
namespace Orvel.Engine.Maths;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public static Bounds Around(Vector3 center, Vector3 extents) => new(center - extents, center + extents);

    /// <summary>
    /// Clamping leaves only a point within the box unchanged.
    /// </summary>
    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);
}
