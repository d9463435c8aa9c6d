namespace Orvel.Tools.Play;

/// <summary>Finds the hero's way over the scene's ground, round whatever he had better not step on.</summary>
/// <param name="isShunned">Ground that is crossed only when there is no other way.</param>
public sealed class Route(World world, Func<Vector3, bool> isShunned)
{
    private const float CellSize = 0.5f;
    private const float ShunnedCost = 25;
    private const int LookAheadCells = 8;

    private static readonly (int X, int Z)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    private WalkableMap Map => world.Navigation.Map!;

    /// <summary>Where to walk now to come within reach of a goal; null when there is no way.</summary>
    public Vector3? Heading(Vector3 from, Vector3 goal, float reach)
    {
        if (IsPlain(from, goal))
            return (goal - from).Flat().Normalized();
        if (Search(Snap(Map.Nearest(from)), goal, MathF.Max(reach, CellSize)) is not { } way)
            return null;
        var next = way.Take(LookAheadCells)
            .LastOrDefault(point => IsPlain(from, point), way[Math.Min(1, way.Count - 1)]);
        return ((way.Count == 1 ? goal : next) - from).Flat().Normalized();
    }

    // One lattice for every search, or a step could change which way round is the shorter, and the next change it back.
    private Vector3 Snap(Vector3 point) =>
        (
            from x in Enumerable.Range(-1, 3)
            from z in Enumerable.Range(-1, 3)
            select (Vector3.Round(point.Flat() / CellSize) + new Vector3(x, 0, z)) * CellSize
        ).MinBy(near => (!Map.IsWalkable(near), near.FlatDistance(point)));

    private bool IsPlain(Vector3 from, Vector3 to)
    {
        var samples = (int)(from.FlatDistance(to) / CellSize) + 1;
        return Map.IsClear(from, to)
            && !Enumerable.Range(1, samples).Any(i => isShunned(Vector3.Lerp(from, to, (float)i / samples)));
    }

    private List<Vector3>? Search(Vector3 start, Vector3 goal, float reach)
    {
        var reached = new Dictionary<(int X, int Z), (int X, int Z)> { [(0, 0)] = (0, 0) };
        var open = new PriorityQueue<((int X, int Z) Cell, float Cost), float>([(((0, 0), 0), 0)]);
        while (open.TryDequeue(out var at, out _))
        {
            if (PointOf(at.Cell).FlatDistance(goal) <= reach)
                return WayTo(at.Cell);
            foreach (var step in Steps)
            {
                var cell = (at.Cell.X + step.X, at.Cell.Z + step.Z);
                var point = PointOf(cell);
                if (!Map.IsWalkable(point) || !reached.TryAdd(cell, at.Cell))
                    continue;
                var cost = at.Cost + CellSize * (isShunned(point) ? ShunnedCost : 1);
                open.Enqueue((cell, cost), cost + point.FlatDistance(goal));
            }
        }

        return null;

        Vector3 PointOf((int X, int Z) cell) => start + new Vector3(cell.X, 0, cell.Z) * CellSize;

        List<Vector3> WayTo((int X, int Z) cell)
        {
            List<Vector3> way = [start];
            for (; cell != (0, 0); cell = reached[cell])
                way.Insert(1, PointOf(cell));
            return way;
        }
    }
}
