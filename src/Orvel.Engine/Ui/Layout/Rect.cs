namespace Orvel.Engine.Ui;

/// <summary>An upright rectangle; y points up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float left, float bottom, float right, float top)
        : this(new Vector2(left, bottom), new Vector2(right, top)) { }

    public Vector2 Size => Max - Min;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public Vector2 Centre => (Min + Max) / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The point at a fraction of the width and height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>
    /// Whether this rectangle, in pixels, covers the other: scaling to the screen can leave the edge of one that covers
    /// it up to half a pixel inside.
    /// </summary>
    public bool Covers(Rect other) => Grow(0.5f).Contains(other);

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Rect Shrink(Insets by) => new(Min.X + by.Left, Min.Y + by.Bottom, Max.X - by.Right, Max.Y - by.Top);

    /// <summary>The largest centred rectangle with the proportions of <paramref name="shape"/>.</summary>
    public Rect Fit(Vector2 shape) => Around(Centre, shape * MathF.Min(Width / shape.X, Height / shape.Y));

    /// <summary>The upright bounds of this rectangle after a transform.</summary>
    public Rect Transform(in Matrix4x4 matrix)
    {
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width;
        var up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height;
        return Around(Vector2.Transform(Centre, matrix), across + up);
    }
}
