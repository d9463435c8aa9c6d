/*
 * Files colliders by the ground cells that their bounds cover and collects candidates for a query.
 * Cell indices wrap every 32 cells, or 96 units, so distant colliders can share a list and Collect
 * compares the filed bounds as well. Colliders over too many cells go to _huge, which every query
 * scans.
 */
namespace Orvel.Engine.Physics;

/// <summary>The broad phase of one layer: a grid over the ground that wraps round, so that it needs no bounds.</summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 3;
    private const int Side = 32;
    private const int MaxCellsPerCollider = 64;

    private readonly List<Collider>?[] _cells = new List<Collider>?[Side * Side];
    private readonly List<Collider> _huge = [];

    public int Count { get; private set; }

    public void Add(Collider collider, CellRange range)
    {
        Count++;
        if (range.Area > MaxCellsPerCollider)
        {
            _huge.Add(collider);
            return;
        }
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        for (var x = range.MinX; x <= range.MaxX; x++)
            (_cells[IndexOf(x, z)] ??= []).Add(collider);
    }

    /// <summary>
    /// The range must be the one given to Add, which PhysicsWorld keeps in the collider's Place;
    /// another would miss lists that still hold the collider.
    /// </summary>
    public void Remove(Collider collider, CellRange range)
    {
        Count--;
        if (range.Area > MaxCellsPerCollider)
        {
            _huge.Remove(collider);
            return;
        }
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        for (var x = range.MinX; x <= range.MaxX; x++)
            _cells[IndexOf(x, z)]!.Remove(collider);
    }

    /// <summary>Appends the colliders whose boxes touch the area and that this query has not met yet.</summary>
    public void Collect(Bounds area, int query, List<Collider> found)
    {
        Collect(_huge, area, query, found);
        var range = CellRange.Of(area);
        // After Side cells the indices repeat, so a longer area has already met every list on that
        // axis.
        for (var z = range.MinZ; z <= Math.Min(range.MaxZ, range.MinZ + Side - 1); z++)
        for (var x = range.MinX; x <= Math.Min(range.MaxX, range.MinX + Side - 1); x++)
        {
            if (_cells[IndexOf(x, z)] is { } cell)
                Collect(cell, area, query, found);
        }
    }

    private static void Collect(List<Collider> colliders, Bounds area, int query, List<Collider> found)
    {
        foreach (var collider in colliders)
        {
            if (collider.LastQuery == query)
                continue;
            // Marked before the bounds test, so that a collider in several cells is tested once a
            // query, even when rejected. Each query therefore needs a new number.
            collider.LastQuery = query;
            if (collider.FiledBounds.Intersects(area))
                found.Add(collider);
        }
    }

    /// <summary>
    /// Side must be a power of two for the mask to wrap, negatives included: -1 becomes 31.
    /// </summary>
    private static int IndexOf(int x, int z) => (z & (Side - 1)) * Side + (x & (Side - 1));

    public readonly record struct Place(int Layer, CellRange Range);

    public readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ)
    {
        /// <summary>
        /// Counted in long, since the widest range, about 666,667 cells a side, overflows an int.
        /// </summary>
        public long Area => (MaxX - MinX + 1L) * (MaxZ - MinZ + 1L);

        public static CellRange Of(Bounds bounds) =>
            new(Cell(bounds.Min.X), Cell(bounds.Min.Z), Cell(bounds.Max.X), Cell(bounds.Max.Z));

        /// <summary>
        /// Floor keeps -0.5 in cell -1, apart from 0.5 in cell 0; the clamp keeps the result within
        /// int.
        /// </summary>
        private static int Cell(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate, -1e6f, 1e6f) / CellSize);
    }
}
