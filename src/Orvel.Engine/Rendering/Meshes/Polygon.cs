namespace Orvel.Engine.Rendering;

/// <summary>Makes, tests and triangulates flat outlines.</summary>
public static class Polygon
{
    public static Vector2[] Ellipse(Vector2 radii, int sides) =>
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i => MathF.SinCos(MathF.Tau * (i + 0.5f) / sides))
                .Select(angle => radii * new Vector2(angle.Sin, -angle.Cos)),
        ];

    /// <summary>The outline of a band of the given width along a line.</summary>
    public static Vector2[] Band(Vector2[] line, float width)
    {
        var edge = new Vector2[line.Length * 2];
        for (var i = 0; i < line.Length; i++)
        {
            var along = Vector2.Normalize(line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)]);
            var side = new Vector2(along.Y, -along.X) * width / 2;
            (edge[i], edge[^(i + 1)]) = (line[i] + side, line[i] - side);
        }
        return edge;
    }

    public static Vector2[] CutCorners(Vector2[] points, int times, bool closed)
    {
        for (; times > 0; times--)
        {
            var cut = new List<Vector2>();
            for (var i = 0; i < points.Length - (closed ? 0 : 1); i++)
            {
                var next = points[(i + 1) % points.Length];
                cut.AddRange(Vector2.Lerp(points[i], next, 0.25f), Vector2.Lerp(points[i], next, 0.75f));
            }
            points = closed ? [.. cut] : [points[0], .. cut, points[^1]];
        }
        return points;
    }

    /// <summary>Walks the edge in strides long enough that the wandering seldom crosses itself.</summary>
    public static Vector2[] Roughen(Vector2[] edge, float amount, Dice dice)
    {
        var stride = amount * 3.5f;
        var rough = new List<Vector2>();
        var ahead = 0f;
        for (var i = 0; i < edge.Length; i++)
        {
            var (from, to) = (edge[i], edge[(i + 1) % edge.Length]);
            var length = Vector2.Distance(from, to);
            for (; ahead < length; ahead += stride)
            {
                var along = (to - from) / length;
                rough.Add(from + along * ahead + new Vector2(along.Y, -along.X) * amount * dice.Signed());
            }
            ahead -= length;
        }
        return rough.Count >= 3 ? [.. rough] : edge;
    }

    public static (Vector2 Min, Vector2 Max) Extent(Vector2[] points) =>
        (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    public static bool Contains(Vector2[] edge, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = edge.Length - 1; i < edge.Length; j = i++)
        {
            var (a, b) = (edge[i], edge[j]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
        }
        return inside;
    }

    /// <summary>How far a point is from the edge: negative inside it.</summary>
    public static float SignedDistance(Vector2[] edge, Vector2 point)
    {
        var nearest = float.MaxValue;
        for (int i = 0, j = edge.Length - 1; i < edge.Length; j = i++)
        {
            var side = edge[i] - edge[j];
            var along = Scalar.Clamp01(Vector2.Dot(point - edge[j], side) / side.LengthSquared());
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, edge[j] + side * along));
        }
        return Contains(edge, point) ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
    }

    /// <summary>An outline moved outwards, or inwards by a negative amount. Bays too narrow for it are bridged.</summary>
    public static Vector2[] Grow(Vector2[] edge, float amount)
    {
        var outwards = MathF.Sign(Winding(edge)) * amount;
        var grown = new List<Vector2>();
        // A sharp corner may be dropped below, and must not take a whole side with it.
        Vector2[] points = [.. edge.SelectMany((from, i) => Along(from, edge[(i + 1) % edge.Length]))];
        for (var i = 0; i < points.Length; i++)
        {
            var along = Vector2.Normalize(
                points[(i + 1) % points.Length] - points[(i + points.Length - 1) % points.Length]
            );
            var point = points[i] + new Vector2(along.Y, -along.X) * outwards;
            if (SignedDistance(edge, point) / amount > 0.9f)
                grown.Add(point);
        }
        return grown.Count >= 3 ? [.. grown] : edge;

        static IEnumerable<Vector2> Along(Vector2 from, Vector2 to)
        {
            const float LongestStep = 1.2f;
            var steps = (int)MathF.Ceiling(Vector2.Distance(from, to) / LongestStep);
            return Enumerable.Range(0, steps).Select(step => Vector2.Lerp(from, to, (float)step / steps));
        }
    }

    /// <summary>Twice the area, positive when the outline runs anticlockwise.</summary>
    public static float Winding(Vector2[] edge) =>
        edge.Select((point, i) => Vector2.Cross(point, edge[(i + 1) % edge.Length])).Sum();

    /// <summary>Clips ears off any outline that does not cross itself. The triangles run anticlockwise.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] edge)
    {
        var left = Enumerable.Range(0, edge.Length).ToList();
        if (Winding(edge) < 0)
            left.Reverse();
        for (int at = 0, misses = 0; left.Count >= 3; at = (at + 1) % left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            var convex = Side(edge[a], edge[b], edge[c]) > 0;
            var ear =
                convex && !left.Any(i => i != a && i != b && i != c && Within(edge[a], edge[b], edge[c], edge[i]));
            // A crossed outline runs out of ears; cutting on regardless still fills most of it.
            if (!ear && ++misses <= left.Count)
                continue;
            if (convex)
                yield return (a, b, c);
            left.RemoveAt(at);
            misses = 0;
        }
    }

    /// <summary>Whether no two sides of the outline cross or touch, but where one ends and the next begins.</summary>
    public static bool IsSimple(Vector2[] edge)
    {
        for (var i = 0; i < edge.Length; i++)
        for (var j = i + 2; j < edge.Length; j++)
            if ((j + 1) % edge.Length != i && Meet(Segment(edge, i), Segment(edge, j)))
                return false;
        return true;
    }

    /// <summary>Whether an outline holds another wholly and touches it nowhere.</summary>
    public static bool Holds(Vector2[] edge, Vector2[] inner) =>
        inner.All(point => Contains(edge, point))
        && !Enumerable
            .Range(0, inner.Length)
            .Any(i => Enumerable.Range(0, edge.Length).Any(j => Meet(Segment(inner, i), Segment(edge, j))));

    /// <summary>
    /// An outline less a hole that it <see cref="Holds"/>, as two outlines that do not cross themselves: level cuts join the
    /// hole's leftmost and rightmost corners to the outline.
    /// </summary>
    public static Vector2[][] CutOut(Vector2[] edge, Vector2[] hole)
    {
        (edge, hole) = (Anticlockwise(edge), Anticlockwise(hole));
        var (right, left) = (Farthest(hole, 1), Farthest(hole, -1));
        var (rightSide, rightCut) = Level(edge, hole[right], 1);
        var (leftSide, leftCut) = Level(edge, hole[left], -1);
        return
        [
            Piece(rightSide, rightCut, leftSide, leftCut, left, right),
            Piece(leftSide, leftCut, rightSide, rightCut, right, left),
        ];

        // Along the outline from one cut to the other, then back along the hole the other way.
        Vector2[] Piece(int fromSide, Vector2 from, int toSide, Vector2 to, int holeFrom, int holeTo)
        {
            List<Vector2> piece = [from];
            for (var i = fromSide; i != toSide; )
                piece.Add(edge[i = (i + 1) % edge.Length]);
            piece.Add(to);
            for (var i = holeFrom; ; i = (i + hole.Length - 1) % hole.Length)
            {
                piece.Add(hole[i]);
                if (i == holeTo)
                    return [.. piece];
            }
        }
    }

    private static Vector2[] Anticlockwise(Vector2[] edge) => Winding(edge) < 0 ? [.. edge.Reverse()] : edge;

    private static int Farthest(Vector2[] edge, int direction) =>
        Enumerable.Range(0, edge.Length).MaxBy(i => edge[i].X * direction);

    // Where a level line from the point, in the given direction, first meets the outline, and on which side.
    private static (int Side, Vector2 At) Level(Vector2[] edge, Vector2 point, int direction)
    {
        var (side, nearest) = (-1, float.MaxValue);
        for (var i = 0; i < edge.Length; i++)
        {
            var (a, b) = Segment(edge, i);
            if (a.Y > point.Y == b.Y > point.Y)
                continue;
            var distance = (a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X) - point.X) * direction;
            if (distance > 0 && distance < nearest)
                (side, nearest) = (i, distance);
        }
        return side < 0
            ? throw new ArgumentException("the hole does not lie within the outline")
            : (side, point + new Vector2(nearest * direction, 0));
    }

    private static (Vector2 A, Vector2 B) Segment(Vector2[] edge, int i) => (edge[i], edge[(i + 1) % edge.Length]);

    // Touching counts.
    private static bool Meet((Vector2 A, Vector2 B) one, (Vector2 A, Vector2 B) other)
    {
        var (a, b) = (Side(other.A, other.B, one.A), Side(other.A, other.B, one.B));
        if (a == 0 && b == 0)
        {
            // Along one line, they meet where their spans overlap.
            var low = Vector2.Max(Vector2.Min(one.A, one.B), Vector2.Min(other.A, other.B));
            var high = Vector2.Min(Vector2.Max(one.A, one.B), Vector2.Max(other.A, other.B));
            return low.X <= high.X && low.Y <= high.Y;
        }
        return a * b <= 0 && Side(one.A, one.B, other.A) * Side(one.A, one.B, other.B) <= 0;
    }

    private static float Side(Vector2 a, Vector2 b, Vector2 point) => Vector2.Cross(b - a, point - a);

    private static bool Within(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        Side(a, b, point) >= 0 && Side(b, c, point) >= 0 && Side(c, a, point) >= 0;
}
