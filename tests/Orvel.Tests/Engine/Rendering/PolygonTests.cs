/*
 * Checks Polygon by cutting a hole out of an outline and counting, over a grid of sample points,
 * how many of the resulting pieces cover each point. The shapes come from Holes as rows of a
 * theory, built with Square and Polar. A second test feeds in an outline that crosses itself and
 * holes that don't lie clear inside their edge, which must be told apart.
 */
namespace Orvel.Tests;

public sealed class PolygonTests
{
    public static TheoryData<string, Vector2[], Vector2[]> Holes =>
        new()
        {
            { "a square in a square", Square(new(0, 0), 10), Square(new(1, 2), 3) },
            {
                "a clockwise hole in one arm of a U, level with the bay's floor",
                [new(0, 0), new(0, 10), new(3, 10), new(3, 3), new(7, 3), new(7, 10), new(10, 10), new(10, 0)],
                [.. Square(new(8.5f, 2.5f), 0.5f).Reverse()]
            },
            {
                "a rough disc in a star",
                [.. Enumerable.Range(0, 14).Select(i => Polar(i * MathF.Tau / 14, i % 2 == 0 ? 9 : 6))],
                [
                    .. Enumerable
                        .Range(0, 40)
                        .Select(i => Polar(i * MathF.Tau / 40, 3 + (i % 3) * 0.4f) + new Vector2(0.5f, 0)),
                ]
            },
        };

    [Theory]
    [MemberData(nameof(Holes))]
    public void A_hole_cut_out_leaves_two_plain_outlines_that_cover_the_rest_once(
        string shape,
        Vector2[] edge,
        Vector2[] hole
    )
    {
        Assert.True(Polygon.Holds(edge, hole), shape);
        var pieces = Polygon.CutOut(edge, hole);

        Assert.All(pieces, piece => Assert.True(Polygon.IsSimple(piece), shape));
        var (min, max) = Polygon.Extent(edge);
        // Starting 0.13 and 0.11 in, with steps of 0.25, keeps the samples off the sides of the
        // first two shapes, which lie on whole and half coordinates.
        for (var x = min.X + 0.13f; x < max.X; x += 0.25f)
        for (var y = min.Y + 0.11f; y < max.Y; y += 0.25f)
        {
            var point = new Vector2(x, y);
            var expected = Polygon.Contains(edge, point) && !Polygon.Contains(hole, point) ? 1 : 0;
            // A count of 0 where 1 is due means a gap, and 2 means the pieces overlap.
            Assert.Equal(expected, pieces.Count(piece => Polygon.Contains(piece, point)));
        }
    }

    [Fact]
    public void An_outline_that_crosses_itself_or_pokes_out_is_told_apart()
    {
        // The two diagonals cross at (2, 2).
        Vector2[] bow = [new(0, 0), new(4, 4), new(4, 0), new(0, 4)];
        Assert.False(Polygon.IsSimple(bow));
        Assert.True(Polygon.IsSimple(Square(new(0, 0), 4)));
        Assert.False(Polygon.Holds(Square(new(0, 0), 4), Square(new(1.5f, 1.5f), 3)));
        // This hole doesn't poke out but shares the side at x = 0, and touching counts as not
        // held.
        Assert.False(Polygon.Holds(Square(new(0, 0), 4), Square(new(0, 1), 2)));
    }

    private static Vector2[] Square(Vector2 corner, float size) =>
        [corner, corner + new Vector2(size, 0), corner + new Vector2(size), corner + new Vector2(0, size)];

    private static Vector2 Polar(float angle, float radius) => radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
}
