/*
 * Works on flat outlines given as arrays of points, in which the last point joins the first
 * without being repeated; Band and CutCorners also take open lines. Nothing is stored between
 * calls and the input is left as it is, though some methods return that same array when they have
 * nothing better. Grow and Triangulate ask Winding which way an outline runs, so they accept
 * either direction, and Grow tests its points with SignedDistance, which gets its sign from
 * Contains.
 */
namespace Orvel.Engine.Rendering;

/// <summary>Makes, tests and triangulates flat outlines.</summary>
public static class Polygon
{
    /// <summary>
    /// The half step puts a side, not a corner, at the bottom: four sides with radii of 1 have
    /// their corners at plus and minus 0.707, an upright square. The points run anticlockwise.
    /// </summary>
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
                // Each pass swaps the corners for points a quarter and three quarters along the
                // sides, so a closed outline of 4 points becomes one of 8.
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
            // The rest of a stride carries over the corner: with a stride of 3.5, a side of 10 is
            // sampled at 0, 3.5 and 7, and the next side starts at 0.5.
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
            // Counts crossings of a ray towards positive X. A side counts only if exactly one end
            // is above the point, so a corner level with it isn't counted twice and level sides
            // never reach the division.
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
            // Drops points that ended up too near another stretch of the edge: with an amount of
            // 2, a point must be more than 1.8 away. Inwards both numbers are negative, so the
            // same test holds.
            if (SignedDistance(edge, point) / amount > 0.9f)
                grown.Add(point);
        }
        return grown.Count >= 3 ? [.. grown] : edge;

        static IEnumerable<Vector2> Along(Vector2 from, Vector2 to)
        {
            const float LongestStep = 1.2f;
            // A side of 3 gives steps at 0, 1 and 2; its end is left to the next side.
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
        // Each cut shortens the list, and a full round without an ear forces one, so the loop
        // ends. Moving on after a cut skips a corner, which spreads the cuts instead of fanning
        // them from one point.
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

    private static float Side(Vector2 a, Vector2 b, Vector2 point) => Vector2.Cross(b - a, point - a);

    /// <summary>
    /// The border counts as inside, so a corner lying on the rim also blocks an ear. Needs a, b and
    /// c anticlockwise.
    /// </summary>
    private static bool Within(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        Side(a, b, point) >= 0 && Side(b, c, point) >= 0 && Side(c, a, point) >= 0;
}
