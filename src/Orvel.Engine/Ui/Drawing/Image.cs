namespace Orvel.Engine.Ui;

/// <summary>A tinted sprite: stretched between its borders if it is sliced, otherwise fitted in proportion.</summary>
public sealed class Image : Graphic
{
    private Sprite? _sprite;
    private AssetName<Sprite>? _pendingName;

    /// <summary>With none, nothing is drawn.</summary>
    public Sprite? Sprite
    {
        get
        {
            Resolve();
            return _sprite;
        }
        set => (_sprite, _pendingName) = (value, null);
    }

    /// <summary>Stretches an unsliced sprite over the whole rectangle.</summary>
    public bool Stretches { get; set; }

    /// <summary>Drawn in place of the tint while set, as on a button that is unavailable.</summary>
    public Color? ColorOverride { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>Kept between 0 and 1; not-a-number counts as 0.</summary>
    public float FillAmount
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    /// <summary>The pointer passes through where the sprite is less opaque than this.</summary>
    public float AlphaHitThreshold { get; set; }

    private Rect Area =>
        _sprite is { IsSliced: false } && !Stretches ? Rect.LocalRect.Fit(_sprite.Size) : Rect.LocalRect;

    /// <summary>Shows a sprite by its name. An inert image looks it up once it is in a world.</summary>
    public void SetSprite(AssetName<Sprite>? name)
    {
        (_sprite, _pendingName) = (null, name);
        Resolve();
    }

    protected override void OnEnable() => Resolve();

    internal override bool Covers(Vector2 localPoint)
    {
        if (AlphaHitThreshold <= 0 || _sprite is null)
            return base.Covers(localPoint);
        return Area.Contains(localPoint) && _sprite.AlphaAt((localPoint - Area.Min) / Area.Size) >= AlphaHitThreshold;
    }

    protected internal override void Draw(UiDrawList list)
    {
        var area = Area;
        if (_sprite is null || FillAmount == 0 || area.IsEmpty)
            return;
        var color = ColorOverride is { } other ? other with { A = Alpha } : Color;
        var part = FillMode == FillMode.Vertical ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1);
        if (_sprite.IsSliced)
        {
            DrawSliced(list, _sprite, area with { Max = area.At(part) }, color);
            return;
        }

        var uv = list.Atlas.Find(_sprite, list.PixelsFor(MathF.Max(area.Width, area.Height))).Uv;
        if (FillMode == FillMode.Radial && FillAmount < 1)
            list.Sector(area, uv, FillAmount, color, _sprite.TintsRed);
        else
            list.Quad(area with { Max = area.At(part) }, uv with { Max = uv.At(part) }, color, _sprite.TintsRed);
    }

    private void DrawSliced(UiDrawList list, Sprite sprite, Rect area, Color color)
    {
        var (size, slices) = (sprite.Size, sprite.Slices);
        var uv = list.Atlas.Find(sprite, list.PixelsFor(MathF.Max(size.X, size.Y))).Uv;

        // Borders shrink with the whole rectangle so that corners stay round, and squeeze under a short fill.
        var borders = new Vector2(slices.Horizontal, slices.Vertical);
        var room = Rect.Size / borders;
        var scale = Vector2.Min(new Vector2(MathF.Min(1, MathF.Min(room.X, room.Y))), area.Size / borders);
        var (low, high) = (new Vector2(slices.Left, slices.Bottom), new Vector2(slices.Right, slices.Top));
        ReadOnlySpan<Vector2> points = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvs = [uv.Min, uv.At(low / size), uv.At(Vector2.One - high / size), uv.Max];
        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
            list.Quad(
                new Rect(points[x].X, points[y].Y, points[x + 1].X, points[y + 1].Y),
                new Rect(uvs[x].X, uvs[y].Y, uvs[x + 1].X, uvs[y + 1].Y),
                color,
                sprite.TintsRed
            );
    }

    private void Resolve()
    {
        if (_pendingName is not { } name || Node.World is null)
            return;
        Sprite = World.Content.TryLoad(name);
        if (_sprite is null)
            Log.Error($"There is no sprite '{name}' for '{Name}'.");
    }
}
