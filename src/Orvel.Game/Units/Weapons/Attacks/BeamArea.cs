namespace Orvel.Game.Units;

/// <summary>The rectangle of ground that a beam covers during one tick.</summary>
public readonly struct BeamArea
{
    private readonly Vector2 _start;
    private readonly float _length;
    private readonly Vector2 _nearRight,
        _nearLeft,
        _farRight,
        _farLeft;
    private readonly Vector2 _min,
        _max;

    public BeamArea(Vector2 start, Vector2 direction, float length, float width)
    {
        var scale = direction.Length();
        var side = scale > 1e-5f ? new Vector2(-direction.Y, direction.X) / scale * (width / 2) : Vector2.Zero;
        var end = start + direction * length;
        _start = start;
        _length = length;
        (_nearRight, _nearLeft, _farRight, _farLeft) = (start - side, start + side, end - side, end + side);
        _min = Vector2.Min(Vector2.Min(_nearRight, _nearLeft), Vector2.Min(_farRight, _farLeft));
        _max = Vector2.Max(Vector2.Max(_nearRight, _nearLeft), Vector2.Max(_farRight, _farLeft));
    }

    public bool IsInLaser(Vector2 point, float targetRadius)
    {
        if (Vector2.Distance(_start, point) > targetRadius + _length)
            return false;
        if (point.X < _min.X || point.X > _max.X || point.Y < _min.Y || point.Y > _max.Y)
            return false;
        return Contains(point) || CheckIntersections(point, targetRadius);
    }

    public bool CheckIntersections(Vector2 point, float targetRadius) =>
        CircleLineIntersect(_nearRight, _farRight, point, targetRadius)
        || CircleLineIntersect(_nearLeft, _farLeft, point, targetRadius)
        || CircleLineIntersect(_farRight, _farLeft, point, targetRadius)
        || CircleLineIntersect(_nearRight, _nearLeft, point, targetRadius);

    /// <summary>Whether the infinite line through two points meets a circle.</summary>
    public static bool CircleLineIntersect(Vector2 pointA, Vector2 pointB, Vector2 circlePoint, float circleRadius)
    {
        var line = pointB - pointA;
        var offset = pointA - circlePoint;
        var b = 2 * Vector2.Dot(offset, line);
        return b * b - 4 * line.LengthSquared() * (offset.LengthSquared() - circleRadius * circleRadius) >= 0;
    }

    // Walked round the rectangle's edges: taken corner to corner across it, they would leave out the two wedges beside
    // the beam's middle, where a foe off its centre line and too small to reach a side would go unhurt.
    private bool Contains(Vector2 point) =>
        Crosses(_nearRight, _nearLeft, point)
        ^ Crosses(_nearLeft, _farLeft, point)
        ^ Crosses(_farLeft, _farRight, point)
        ^ Crosses(_farRight, _nearRight, point);

    private static bool Crosses(Vector2 a, Vector2 b, Vector2 point) =>
        a.Y > point.Y != b.Y > point.Y && point.X < (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y) + a.X;
}
