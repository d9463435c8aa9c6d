namespace Orvel.Engine.Rendering;

/// <summary>A region of the ground, in x and z.</summary>
public class Area
{
    // One of these gives the shape.
    public Vector2? Rect;
    public Vector2? Disc;
    public Vector2[]? Outline;

    /// <summary>A band of <see cref="Width"/> along these points.</summary>
    public Vector2[]? Path;

    [Within(0, 50)]
    public float Width = 2;
    public Vector2 At;

    /// <summary>Degrees of yaw.</summary>
    public float Turn;

    /// <summary>How many times the corners are cut, which rounds them.</summary>
    public int Smooth;

    /// <summary>How far the edge wanders.</summary>
    public float Rough;

    /// <summary>The edge where it lies.</summary>
    public Vector2[] Edge => field ??= [.. LocalEdge.Select(point => Vector2.Transform(point, Placement))];

    internal Matrix3x2 Placement =>
        Matrix3x2.CreateRotation(-float.DegreesToRadians(Turn)) * Matrix3x2.CreateTranslation(At);

    /// <summary>The edge before it is turned and placed.</summary>
    internal Vector2[] LocalEdge => field ??= BuildEdge();

    internal bool Contains(Vector2 point)
    {
        Matrix3x2.Invert(Placement, out var toLocal);
        return Polygon.Contains(LocalEdge, Vector2.Transform(point, toLocal));
    }

    private Vector2[] BuildEdge()
    {
        var edge = this switch
        {
            { Rect: { } size } => [-size / 2, new(size.X / 2, -size.Y / 2), size / 2, new(-size.X / 2, size.Y / 2)],
            { Disc: { } size } => Polygon.Ellipse(size / 2, Math.Clamp((int)(14 * MathF.Sqrt(size.X)), 10, 64)),
            { Outline.Length: >= 3 } => Outline,
            { Path.Length: >= 2 } => Polygon.Band(Polygon.CutCorners(Path, Smooth, closed: false), Width),
            _ => throw new InvalidDataException("an area needs a rect, a disc, an outline or a path"),
        };
        if (Rough > 0)
            edge = Polygon.Roughen(edge, Rough, new Dice((int)(At.X * 131 + At.Y * 977) + edge.Length));
        return Polygon.CutCorners(edge, Path is null || Rough > 0 ? Smooth : 0, closed: true);
    }
}
