namespace Orvel.Engine.Physics;

/// <summary>Answers rays and overlaps against the running colliders, at their present poses.</summary>
public sealed class PhysicsWorld
{
    private const float LongestRay = 10_000;

    private readonly ColliderGrid[] _grids = [.. Enumerable.Range(0, Layers.Count).Select(_ => new ColliderGrid())];
    private readonly List<Collider> _moved = [];
    private readonly List<Collider> _candidates = [];
    private int _query;
    private int _solidVersion;

    /// <summary>Goes up whenever something solid appears, moves or goes.</summary>
    internal int SolidVersion
    {
        get
        {
            Refile();
            return _solidVersion;
        }
    }

    /// <summary>The nearest hit. The direction need not be a unit vector; a collider round the origin is ignored.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float length, int mask = Layers.All)
    {
        hit = default;
        direction = direction.Normalized();
        if (direction == Vector3.Zero)
            return false;
        length = MathF.Min(length, LongestRay);
        var end = origin + direction * length;
        foreach (var collider in Near(new Bounds(Vector3.Min(origin, end), Vector3.Max(origin, end)), mask))
        {
            if (!collider.Raycast(origin, direction, out var distance, out var normal) || distance > length)
                continue;
            length = distance;
            hit = new RayHit(collider, origin + direction * distance, normal, distance);
        }
        return hit.Collider is not null;
    }

    /// <summary>Fills the buffer with the colliders that touch a sphere, as far as they fit, and returns how many.</summary>
    public int OverlapSphere(Vector3 center, float radius, Collider[] buffer, int mask = Layers.All)
    {
        var count = 0;
        foreach (var collider in Near(Bounds.Around(center, new Vector3(radius)), mask))
        {
            if (
                count < buffer.Length
                && Vector3.DistanceSquared(collider.ClosestPoint(center), center) <= radius * radius
            )
                buffer[count++] = collider;
        }
        return count;
    }

    /// <summary>The candidates in an area. The list is reused by the next query.</summary>
    internal List<Collider> Near(Bounds area, int mask)
    {
        Refile();
        _candidates.Clear();
        _query++;
        for (var layer = 0; layer < _grids.Length; layer++)
        {
            if ((mask >> layer & 1) != 0 && _grids[layer].Count > 0)
                _grids[layer].Collect(area, _query, _candidates);
        }
        return _candidates;
    }

    internal void Queue(Collider collider)
    {
        if (!collider.IsQueued)
            _moved.Add(collider);
        collider.IsQueued = true;
    }

    internal void Remove(Collider collider)
    {
        if (collider.Place is not { } place)
            return;
        _grids[place.Layer].Remove(collider, place.Range);
        collider.Place = null;
        NoteChange(place.Layer);
    }

    private void Refile()
    {
        foreach (var collider in _moved)
        {
            collider.IsQueued = false;
            if (!collider.IsRunning)
                continue;
            var bounds = collider.Bounds;
            var place = new ColliderGrid.Place(collider.Node.Layer, ColliderGrid.CellRange.Of(bounds));
            if (bounds != collider.FiledBounds || place != collider.Place)
                NoteChange(place.Layer);
            collider.FiledBounds = bounds;
            if (place == collider.Place)
                continue;
            Remove(collider);
            _grids[place.Layer].Add(collider, place.Range);
            collider.Place = place;
        }
        _moved.Clear();
    }

    private void NoteChange(int layer) => _solidVersion += Layers.Solid >> layer & 1;
}
