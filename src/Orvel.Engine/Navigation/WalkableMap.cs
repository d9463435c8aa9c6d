/*
 * Divides a rectangle of ground into square cells and answers which points, cells and straight
 * lines are free. The constructor passes each solid to Block, and KeepOnlyAround can then close
 * whatever a DistanceField, itself reading this map, fails to reach. Cells only go from free to
 * blocked. World positions become columns and rows, which index one array stored row by row along
 * Z.
 */
namespace Orvel.Engine.Navigation;

/// <summary>Which cells of a rectangle of ground are clear of solid colliders.</summary>
public sealed class WalkableMap
{
    private readonly Vector2 _corner;
    private readonly float _cellSize;
    private readonly bool[] _blocked;

    /// <param name="area">The ground covered.</param>
    /// <param name="clearance">How far a cell's centre must be from anything solid.</param>
    public WalkableMap(Bounds area, float cellSize, float clearance, IEnumerable<Collider> solids)
    {
        (_corner, _cellSize) = (area.Min.XZ(), cellSize);
        // Rounds up so that a partial cell still covers the edge: 60.2 over cells of 0.5 gives
        // 121. The minimum of 1 keeps the clamps in NearestCell valid.
        Width = Math.Max(1, (int)MathF.Ceiling((area.Max.X - area.Min.X) / cellSize));
        Height = Math.Max(1, (int)MathF.Ceiling((area.Max.Z - area.Min.Z) / cellSize));
        _blocked = new bool[Width * Height];
        foreach (var solid in solids)
            Block(solid, clearance);
    }

    public int Width { get; }
    public int Height { get; }
    public int CellCount => _blocked.Length;

    public bool IsWalkable(Vector3 point) => Column(point.X) is var x && Row(point.Z) is var z && IsWalkable(x, z);

    /// <summary>The point itself, on the ground, if it is walkable; else the centre of the nearest walkable cell.</summary>
    public Vector3 Nearest(Vector3 point) => IsWalkable(point) ? point.Flat() : CenterOf(NearestCell(point));

    /// <summary>Whether the straight line between two points stays on walkable cells.</summary>
    public bool IsClear(Vector3 from, Vector3 to)
    {
        // Samples lie less than half a cell apart: a distance of 1 over cells of 0.5 gives 5 steps
        // of 0.2. The added 1 prevents division by zero when the points coincide. The start itself
        // is not tested.
        var steps = (int)(from.FlatDistance(to) / (_cellSize * 0.5f)) + 1;
        var step = (to - from) / steps;
        for (var i = 1; i <= steps; i++)
        {
            if (!IsWalkable(from + step * i))
                return false;
        }
        return true;
    }

    /// <summary>
    /// A negative index becomes a huge unsigned one and fails the test. Without the width check, a
    /// column past the edge would read the next row.
    /// </summary>
    internal bool IsWalkable(int x, int z) => (uint)x < Width && (uint)z < Height && !_blocked[z * Width + x];

    internal Vector3 CenterOf(int cell) =>
        (_corner + new Vector2(cell % Width + 0.5f, cell / Width + 0.5f) * _cellSize).OnGround();

    /// <summary>
    /// Searches square rings around the clamped cell and stops after the first ring with a walkable
    /// cell, choosing the one closest to the point. If nothing is walkable it returns the blocked
    /// starting cell.
    /// </summary>
    internal int NearestCell(Vector3 point)
    {
        var (x, z) = (Math.Clamp(Column(point.X), 0, Width - 1), Math.Clamp(Row(point.Z), 0, Height - 1));
        var best = z * Width + x;
        if (!_blocked[best])
            return best;

        var bestDistance = float.MaxValue;
        for (var ring = 1; ring < Math.Max(Width, Height) && bestDistance == float.MaxValue; ring++)
        {
            // Top and bottom rows visit every column, other rows just the two ends, so ring 2
            // visits 16 cells.
            for (var dz = -ring; dz <= ring; dz++)
            for (var dx = -ring; dx <= ring; dx += Math.Abs(dz) == ring ? 1 : ring * 2)
            {
                var cell = (z + dz) * Width + x + dx;
                if (
                    IsWalkable(x + dx, z + dz)
                    && CenterOf(cell).FlatDistanceSquared(point) is var distance
                    && distance < bestDistance
                )
                    (best, bestDistance) = (cell, distance);
            }
        }
        return best;
    }

    /// <summary>Blocks every cell that cannot be reached from a point: the outside of the arena, and closed pockets.</summary>
    internal void KeepOnlyAround(Vector3 point)
    {
        var field = new DistanceField(this);
        field.Aim(NearestCell(point));
        for (var cell = 0; cell < CellCount; cell++)
        {
            // Reaches fails only once its search is exhausted, so blocking cells during this loop
            // cannot cut off later answers.
            if (!_blocked[cell] && !field.Reaches(cell))
                _blocked[cell] = true;
        }
    }

    /// <summary>
    /// Floor, unlike a cast alone, sends -0.3 to -1, so points just below the edge stay off the
    /// map.
    /// </summary>
    private int Column(float x) => (int)MathF.Floor((x - _corner.X) / _cellSize);

    private int Row(float z) => (int)MathF.Floor((z - _corner.Y) / _cellSize);

    private void Block(Collider solid, float clearance)
    {
        var bounds = solid.Bounds;
        if (!bounds.Intersects(SlidingBody.Reach(bounds.Min, bounds.Max)))
            return;
        // The bounds grow by the clearance to include centres near the solid, and are cut to the
        // grid. The |= keeps what earlier solids blocked.
        for (
            var z = Math.Max(Row(bounds.Min.Z - clearance), 0);
            z <= Math.Min(Row(bounds.Max.Z + clearance), Height - 1);
            z++
        )
        for (
            var x = Math.Max(Column(bounds.Min.X - clearance), 0);
            x <= Math.Min(Column(bounds.Max.X + clearance), Width - 1);
            x++
        )
            _blocked[z * Width + x] |= solid.PushOut(CenterOf(z * Width + x), clearance) != Vector3.Zero;
    }
}
