/*
 * Wraps the world's registry of way points, which WayPoint fills on enable and empties on disable,
 * and searches it by name or by distance along the ground. Both searches return false with a null
 * result when nothing qualifies.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvel.Game.Levels;

/// <summary>Finds the scene's enabled way points.</summary>
public static class WayPointManager
{
    public static void Add(WayPoint point) => point.World.Registry<WayPoint>().Add(point);

    public static void Remove(WayPoint point) => point.World.Registry<WayPoint>().Remove(point);

    public static bool TryGetByName(World world, string name, [NotNullWhen(true)] out WayPoint? result)
    {
        result = null;
        foreach (var point in world.Registry<WayPoint>())
        {
            if (point.Name == name)
            {
                result = point;
                // If several points share the name, the first in registry order wins.
                break;
            }
        }
        return result != null;
    }

    /// <param name="includeList">The only names to consider; none or empty allows all.</param>
    public static bool TryGetNearest(
        World world,
        Vector3 position,
        [NotNullWhen(true)] out WayPoint? result,
        IReadOnlyList<string>? includeList,
        IEnumerable<string>? excludeList
    )
    {
        result = null;
        var nearest = float.MaxValue;
        foreach (var point in world.Registry<WayPoint>())
        {
            if (includeList is { Count: > 0 } && !includeList.Contains(point.Name))
                continue;
            // Exclusion beats inclusion: a name on both lists is skipped.
            if (excludeList != null && excludeList.Contains(point.Name))
                continue;
            var distance = MathF.Sqrt(point.Node.Position.FlatDistanceSquared(position));
            // The comparison is strict, so of two equally near points the one met first stays.
            if (distance < nearest)
                (result, nearest) = (point, distance);
        }
        return result != null;
    }
}
