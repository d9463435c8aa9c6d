namespace Orvel.Engine.Rendering;

/// <summary>A picture in the world, which <see cref="ShaderNames.Fill"/> turns into a bar or a dial.</summary>
public sealed class SpriteRenderer : QuadRenderer
{
    /// <summary>With none, nothing is drawn. A sliced one keeps its left and right ends in proportion.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Width and height, in the node's units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The point of the picture that sits on the node, from its bottom left corner.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public FillMode FillMode { get; set; }

    public override BoundingSphere Bounds => BoundsWithin((Vector2.Max(Pivot, Vector2.One - Pivot) * Size).Length());

    private float Filled =>
        Properties.Fill is not { } fill ? 1 : MathF.Min(FillMode == FillMode.Radial ? fill / 360 : fill, 1);

    internal override void Draw(QuadBatch batch)
    {
        // Written this way round so that a fill that is not a number draws nothing too.
        if (Sprite is null || !(Filled > 0))
            return;
        var (origin, right, up) = PlaneFor(batch.View);
        var plane = new QuadPlane(origin, FlipX ? -right : right, FlipY ? -up : up);
        var area = new Rect(-Pivot * Size, (Vector2.One - Pivot) * Size);
        var (width, height) = (Size.X * right.Length(), Size.Y * up.Length());
        var length = Sprite.IsSliced ? height * MathF.Max(1, Sprite.Size.X / Sprite.Size.Y) : MathF.Max(width, height);
        var uv = batch.Find(Sprite, length, origin);
        var part = FillMode == FillMode.Vertical ? new Vector2(1, Filled) : new Vector2(Filled, 1);

        if (FillMode == FillMode.Radial || (Sprite.Hollow > 0 && Filled == 1))
            batch.Sector(plane, area, uv, PackedColor, Filled, Sprite.Hollow);
        else if (Sprite.IsSliced)
            DrawSliced(batch, plane, area with { Max = area.At(part) }, uv, Sprite);
        else
            DrawScrolled(batch, plane, area, uv, part);
    }

    private static Rect Columns(Rect rect, float from, float to) => new(rect.At(new(from, 0)), rect.At(new(to, 1)));

    private void DrawSliced(QuadBatch batch, in QuadPlane plane, Rect area, Rect uv, Sprite sprite)
    {
        var slices = sprite.Slices;
        var scale = MathF.Min(Size.Y / sprite.Size.Y / area.Width, 1 / slices.Horizontal);
        ReadOnlySpan<float> at = [0, slices.Left * scale, 1 - slices.Right * scale, 1];
        ReadOnlySpan<float> from = [0, slices.Left / sprite.Size.X, 1 - slices.Right / sprite.Size.X, 1];
        for (var i = 0; i < 3; i++)
            batch.Quad(plane, Columns(area, at[i], at[i + 1]), Columns(uv, from[i], from[i + 1]), PackedColor);
    }

    // An atlas cannot wrap, so a scrolled picture is two quads that meet at the seam.
    private void DrawScrolled(QuadBatch batch, in QuadPlane plane, Rect area, Rect uv, Vector2 part)
    {
        area = area with { Max = area.At(new(1, part.Y)) };
        uv = uv with { Max = uv.At(new(1, part.Y)) };
        var shift = TextureOffset.X - MathF.Floor(TextureOffset.X);
        var seam = MathF.Min(1 - shift, part.X);
        batch.Quad(plane, Columns(area, 0, seam), Columns(uv, shift, shift + seam), PackedColor);
        batch.Quad(plane, Columns(area, seam, part.X), Columns(uv, 0, part.X - seam), PackedColor);
    }
}
