/*
 * Builds the surface of a single part in the part's own space, before it is placed, coloured or
 * given normals. For lets Shape choose a builder by the first shape that the part sets, then
 * tapers, roughens and orients the result. Round shapes turn a profile of radius and height about
 * the Y axis through Lathe, and Turned presses the circle to the size's depth; boxes, prisms, tori
 * and rods lay out their own rings. Each call makes a new Solid.
 */
namespace Orvel.Engine.Rendering;

/// <summary>The geometry of each kind of model part.</summary>
internal static class Solids
{
    public static Solid For(ModelPart part, float detail)
    {
        var solid = Shape(part, width => part.Sides > 0 ? Math.Max(3, part.Sides) : SidesFor(width, detail));
        if (part.Taper != 1)
        {
            // Read before Reshape, which overwrites the points in place. With a taper of 0.5,
            // points halfway up shrink to 0.75 in X and Z and keep their height.
            var (bottom, top) = (solid.Points.Min(point => point.Y), solid.Points.Max(point => point.Y));
            solid.Reshape(point =>
                (point * float.Lerp(1, part.Taper, Scalar.InverseLerp(bottom, top, point.Y))) with
                {
                    Y = point.Y,
                }
            );
        }
        if (part.Rough > 0)
        {
            // The seed depends only on the part's position and its number of points, not on the
            // order of building. Faces share their points, so moving them opens no gaps.
            var dice = new Dice((int)(part.At.LengthSquared() * 1000) + solid.Points.Count);
            solid.Reshape(point => point + part.Rough * new Vector3(dice.Signed(), dice.Signed(), dice.Signed()));
        }
        // Comes last because it measures the finished points; the builders needn't agree on the
        // order of their faces.
        solid.FaceOutwards();
        return solid;
    }

    private static Solid Shape(ModelPart part, Func<float, int> sides) =>
        part switch
        {
            { Box: { } size } => Box(size, part.Round),
            { Sphere: { } size } => Sphere(size, sides(Widest(size))),
            { Dome: { } size } => Dome(size, sides(Widest(size))),
            { Cylinder: { } size } => Cylinder(size, part.Round, sides(Widest(size))),
            { Cone: { } size } => Turned([new(size.X / 2, -size.Y / 2), new(0, size.Y / 2)], size, sides(size.X)),
            { Capsule: { } size } => Capsule(size, sides(Widest(size))),
            { Torus: { } size } => Torus(size, sides(Widest(size))),
            { Gem: { } size } => Gem(size, part.Sides > 0 ? part.Sides : 4),
            { Lathe: { Length: >= 2 } profile } => Lathe(profile, sides(2 * profile.Max(point => point.X))),
            { Prism: { Length: >= 3 } outline } => Prism(outline, part.Depth, part.Open),
            { Rod: { Length: >= 2 } line } => Rod(
                line,
                part.Width,
                Math.Max(3, sides(part.Width.Max()) - (part.Sides > 0 ? 0 : 2))
            ),
            _ => throw new InvalidDataException("a part has no shape, or too few points for it"),
        };

    /// <summary>
    /// A width of 1 gives 4 + 8 = 12 sides, or 6 at half detail. The clamp comes before detail, so
    /// low detail can go below 6, but not below 5.
    /// </summary>
    private static int SidesFor(float width, float detail) =>
        Math.Max(5, (int)MathF.Round(Math.Clamp(4 + 8 * MathF.Sqrt(width), 6, 24) * detail));

    private static float Widest(Vector3 size) => MathF.Max(size.X, size.Z);

    /// <summary>
    /// A point on the axis becomes a ring of one, which Loft treats as a tip; a full ring there
    /// would be a stack of nearly equal points.
    /// </summary>
    private static Solid Lathe(IEnumerable<Vector2> profile, int sides) =>
        Solid.Loft(profile.Select(point => Ring(point, point.X < 1e-4f ? 1 : sides)));

    private static Vector3[] Ring(Vector2 profile, int sides) =>
        [.. Polygon.Ellipse(new(profile.X), sides).Select(point => new Vector3(point.X, profile.Y, point.Y))];

    /// <summary>A lathe whose profile is as wide as the size, pressed to the size's depth.</summary>
    private static Solid Turned(IEnumerable<Vector2> profile, Vector3 size, int sides) =>
        Lathe(profile, sides).Reshape(point => point with { Z = point.Z * size.Z / size.X });

    private static IEnumerable<Vector2> Arc(Vector2 centre, Vector2 radii, float from, float to, int steps) =>
        Enumerable
            .Range(0, steps + 1)
            .Select(i => MathF.SinCos(float.DegreesToRadians(float.Lerp(from, to, (float)i / steps))))
            .Select(angle => centre + radii * new Vector2(angle.Cos, angle.Sin));

    private static Solid Sphere(Vector3 size, int sides)
    {
        var solid = Turned(Arc(default, size.AsVector2() / 2, -90, 90, Math.Max(3, (sides + 2) / 2)), size, sides);
        solid.Crease = 180;
        return solid;
    }

    /// <summary>
    /// The size's Y is the full height here, not halved: the rim lies at Y = 0, where Loft closes
    /// it with a flat base.
    /// </summary>
    private static Solid Dome(Vector3 size, int sides) =>
        Turned(Arc(default, new(size.X / 2, size.Y), 0, 90, Math.Max(2, sides / 3)), size, sides);

    private static Solid Cylinder(Vector3 size, float round, int sides)
    {
        var (r, h) = (size.X / 2, size.Y / 2);
        // Keeps some wall and cap in place: with a radius of 1 and a half height of 0.25, the cut
        // stops at 0.2375.
        round = MathF.Min(round, 0.95f * MathF.Min(r, h));
        Vector2[] profile =
            round > 0
                ? [new(r - round, -h), new(r, round - h), new(r, h - round), new(r - round, h)]
                : [new(r, -h), new(r, h)];
        return Turned(profile, size, sides);
    }

    private static Solid Capsule(Vector3 size, int sides)
    {
        // Holding the ends to 98 percent of the height keeps the two middle rings apart even when
        // the capsule is wider than tall: a size of 2 by 1 puts them at plus and minus 0.01.
        var radii = new Vector2(size.X / 2, MathF.Min(size.X, size.Y * 0.98f) / 2);
        var centre = new Vector2(0, size.Y / 2 - radii.Y);
        var steps = Math.Max(2, sides / 4);
        var solid = Turned([.. Arc(-centre, radii, -90, 0, steps), .. Arc(centre, radii, 0, 90, steps)], size, sides);
        solid.Crease = 180;
        return solid;
    }

    private static Solid Gem(Vector3 size, int sides)
    {
        var solid = Turned([new(0, -size.Y / 2), new(size.X / 2, 0), new(0, size.Y / 2)], size, Math.Max(3, sides));
        solid.Crease = 0;
        return solid;
    }

    private static Solid Torus(Vector3 size, int sides)
    {
        var solid = new Solid { Crease = 180 };
        var steps = Math.Max(4, sides / 2 - 1);
        // Take drops the last point, which at 360 degrees repeats the first. A width of 4 and a
        // thickness of 1 put the tube's centre 1.5 from the axis.
        foreach (var point in Arc(new((size.X - size.Y) / 2, 0), new(size.Y / 2), 0, 360, steps).Take(steps))
            solid.Points.AddRange(Ring(point, sides));
        int[] RingAt(int step) => [.. Enumerable.Range(step % steps * sides, sides)];
        for (var step = 0; step < steps; step++)
            solid.Stitch(RingAt(step), RingAt(step + 1));
        return solid.Reshape(point => point with { Z = point.Z * size.Z / size.X });
    }

    private static Solid Box(Vector3 size, float round)
    {
        var (x, y, z) = (size.X / 2, size.Y / 2, size.Z / 2);
        Vector3[] Level(float height, float inset) =>
            [
                new(inset - x, height, inset - z),
                new(x - inset, height, inset - z),
                new(x - inset, height, z - inset),
                new(inset - x, height, z - inset),
            ];
        if (round <= 0)
            return Solid.Loft([Level(-y, 0), Level(y, 0)]);

        var cut = MathF.Min(round, 0.95f * MathF.Min(x, MathF.Min(y, z)));
        Vector3[] Bevelled(float height) =>
            [
                .. Level(height, cut)
                    .SelectMany(
                        (corner, i) =>
                        {
                            // Splits a corner in two, one point on each neighbouring side;
                            // swapping their order at alternate corners keeps the ring going round
                            // in one direction.
                            var alongX = corner with { X = MathF.CopySign(x, corner.X) };
                            var alongZ = corner with { Z = MathF.CopySign(z, corner.Z) };
                            return i % 2 == 0 ? new[] { alongX, alongZ } : [alongZ, alongX];
                        }
                    ),
            ];
        var solid = new Solid();
        solid.Points.AddRange([.. Level(-y, cut), .. Bevelled(cut - y), .. Bevelled(y - cut), .. Level(y, cut)]);
        // Repeats each of the four corners to match the eight points of a bevel, as in 0, 0, 1, 1;
        // AddFace drops the faces that this flattens.
        int[] Cap(int first) => [.. Enumerable.Range(0, 8).Select(i => first + i / 2)];
        int[][] rings =
        [
            [0],
            Cap(0),
            [.. Enumerable.Range(4, 8)],
            [.. Enumerable.Range(12, 8)],
            Cap(20),
            [20],
        ];
        for (var i = 1; i < rings.Length; i++)
            solid.Stitch(rings[i - 1], rings[i]);
        return solid;
    }

    private static Solid Prism(Vector2[] outline, float depth, bool open)
    {
        // The walls and caps below are listed for an anticlockwise outline, and Triangulate
        // returns anticlockwise triangles whichever way it is given.
        if (Polygon.Winding(outline) < 0)
            outline = [.. Enumerable.Reverse(outline)];
        var solid = new Solid { Crease = 35 };
        var count = outline.Length;
        solid.Points.AddRange(outline.Select(point => new Vector3(point, -depth / 2)));
        solid.Points.AddRange(outline.Select(point => new Vector3(point, depth / 2)));
        solid.Stitch([.. Enumerable.Range(0, count)], [.. Enumerable.Range(count, count)]);
        if (open)
            return solid;
        foreach (var (a, b, c) in Polygon.Triangulate(outline))
        {
            solid.AddFace(a, c, b);
            solid.AddFace(a + count, b + count, c + count);
        }
        return solid;
    }

    private static Solid Rod(Vector3[] line, float[] widths, int sides)
    {
        var rings = new List<Vector3[]>();
        // Slanted off all three axes, so that a rod along any of them leaves something once the
        // share along the rod is taken away.
        var across = new Vector3(0.31f, 0.17f, 0.93f);
        for (var i = 0; i < line.Length; i++)
        {
            var along = (
                (line[Math.Min(i + 1, line.Length - 1)] - line[i]).Normalized()
                + (line[i] - line[Math.Max(i - 1, 0)]).Normalized()
            ).Normalized();
            // Carrying the last ring's direction along keeps the tube from twisting.
            across = (across - along * Vector3.Dot(across, along)).Normalized();
            var up = Vector3.Cross(along, across);
            // Spreads the widths evenly over the points by index, not by length: with 5 points and
            // 3 widths, the second point lies at 0.5, halfway between the first two widths.
            var position = (float)i / (line.Length - 1) * (widths.Length - 1);
            var radius = float.Lerp(widths[(int)position], widths[(int)MathF.Ceiling(position)], position % 1) / 2;
            var edge = Polygon.Ellipse(new(radius), radius > 0 ? sides : 1);
            rings.Add([.. edge.Select(point => line[i] + across * point.X + up * point.Y)]);
        }
        var solid = Solid.Loft(rings);
        solid.Crease = 80;
        return solid;
    }
}
