namespace Orvel.Engine.Navigation;

/// <summary>
/// The number of steps from each cell to one goal. It spreads only as far as it is asked about, and everybody who
/// heads for that goal shares it, so a crowd costs no more searching than its farthest member.
/// </summary>
internal sealed class DistanceField(WalkableMap map)
{
    private const int Unknown = int.MaxValue;

    private readonly int[] _steps = new int[map.CellCount];
    private readonly int[] _frontier = new int[map.CellCount];
    private int _next;
    private int _end;

    public int Goal { get; private set; } = -1;

    public void Aim(int goal)
    {
        Goal = goal;
        Array.Fill(_steps, Unknown);
        _steps[goal] = 0;
        _frontier[0] = goal;
        (_next, _end) = (0, 1);
    }

    public bool Reaches(int cell)
    {
        while (_steps[cell] == Unknown && _next < _end)
        {
            var from = _frontier[_next++];
            var (z, x) = Math.DivRem(from, map.Width);
            Spread(x - 1, z, from);
            Spread(x + 1, z, from);
            Spread(x, z - 1, from);
            Spread(x, z + 1, from);
        }
        return _steps[cell] != Unknown;
    }

    /// <summary>The neighbour of a reached cell that is nearest to the goal; corners are not cut.</summary>
    public int Downhill(int cell)
    {
        var (z, x) = Math.DivRem(cell, map.Width);
        var best = cell;
        for (var dz = -1; dz <= 1; dz++)
        for (var dx = -1; dx <= 1; dx++)
        {
            var neighbour = cell + dz * map.Width + dx;
            if (
                map.IsWalkable(x + dx, z + dz)
                && map.IsWalkable(x + dx, z)
                && map.IsWalkable(x, z + dz)
                && _steps[neighbour] < _steps[best]
            )
                best = neighbour;
        }
        return best;
    }

    private void Spread(int x, int z, int from)
    {
        var cell = z * map.Width + x;
        if (!map.IsWalkable(x, z) || _steps[cell] != Unknown)
            return;
        _steps[cell] = _steps[from] + 1;
        _frontier[_end++] = cell;
    }
}
