namespace Orvel.Engine.Ui;

/// <summary>One sheet of sprites and glyphs, each rasterised on first use.</summary>
public sealed class Atlas
{
    private const int LargestSide = 4096;
    private const int LargestSprite = 1280;
    private const int Gutter = 1;
    private const float DenseScreenShare = 0.7f;

    private readonly Dictionary<(Sprite, int Pixels), AtlasRegion> _sprites = [];
    private readonly Dictionary<(char, FontStyle, int Pixels, float Outline), AtlasRegion> _glyphs = [];
    private readonly List<(int Top, int Height, int Used)> _shelves = [];

    // Pictures and glyphs rasterised by the frame under way, which it asks for again if it has to start a fresh sheet.
    private readonly Dictionary<(Sprite, int Pixels), Picture> _rasterisedThisFrame = [];
    private readonly Dictionary<
        (char, FontStyle, int Pixels, float Outline),
        (Picture Picture, Rect Bounds)
    > _glyphsThisFrame = [];
    private bool _isFull;
    private bool _isLaidOutTallestFirst;

    public Atlas(int side = 2048) => Clear(side);

    public int Side { get; private set; }

    /// <summary>What has been drawn into it and has not reached the graphics device, which alone holds the sheet.</summary>
    public List<AtlasPatch> Unsent { get; } = [];

    /// <summary>A point of plain white, for flat colours.</summary>
    public AtlasRegion White { get; private set; }

    /// <param name="pixelSize">How many pixels its longer side should have, at least.</param>
    public AtlasRegion Find(Sprite sprite, float pixelSize)
    {
        var pixels = Math.Min(RoundUp(pixelSize), LargestSprite);
        if (_sprites.TryGetValue((sprite, pixels), out var region))
            return region;
        if (!_rasterisedThisFrame.TryGetValue((sprite, pixels), out var picture))
        {
            var size = sprite.Size * (pixels / MathF.Max(sprite.Size.X, sprite.Size.Y));
            var (width, height) = ((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
            _rasterisedThisFrame[(sprite, pixels)] = picture = new Picture(
                sprite.Rasterise(width, height),
                width,
                height
            );
        }
        return _sprites[(sprite, pixels)] = PlaceSprite(picture);
    }

    /// <summary>A white glyph, fattened by <paramref name="outline"/> em on every side.</summary>
    public AtlasRegion Find(char character, FontStyle style, float pixelSize, float outline = 0)
    {
        var key = (character, style, Pixels: Math.Min(RoundUp(pixelSize), 256), outline);
        if (_glyphs.TryGetValue(key, out var region))
            return region;
        if (!_glyphsThisFrame.TryGetValue(key, out var glyph))
        {
            var (pixels, width, height, bounds) = Font.Of(style).Rasterise(character, key.Pixels, outline);
            _glyphsThisFrame[key] = glyph = (new Picture(pixels, width, height), bounds);
        }
        return _glyphs[key] = PlaceGlyph(glyph);
    }

    /// <summary>True if it ran out of room and has started afresh, so that the frame must ask for its pictures again.</summary>
    /// <param name="attempt">How often this frame has done so already.</param>
    public bool MakeRoom(int attempt, float screenHeight)
    {
        if (!_isFull || _isLaidOutTallestFirst || attempt > 1 && Side < LargestSide)
        {
            _rasterisedThisFrame.Clear();
            _glyphsThisFrame.Clear();
            _isLaidOutTallestFirst = false;
            return false;
        }
        if (attempt > 0 && Side == LargestSide)
        {
            // The frame alone overfills the largest sheet in the order it asks. Laid out tallest first, its smaller
            // pictures fill what its larger ones leave of their shelves.
            Clear(Side);
            LayOutTallestFirst();
            return true;
        }
        // Dropping what earlier frames left is enough, unless one frame fills it alone or the screen is so dense
        // that it would soon be full again.
        var grows = attempt > 0 || screenHeight > Side * DenseScreenShare;
        Clear(grows ? Math.Min(Side * 2, LargestSide) : Side);
        return true;
    }

    // Sizes step by about a quarter, so that a resized window or a growing picture reuses what is there.
    private static int RoundUp(float pixels)
    {
        var size = 16;
        while (size < pixels && size < LargestSide)
            size += size / 4;
        return size;
    }

    private void Clear(int side)
    {
        (Side, _isFull) = (side, false);
        Unsent.Clear();
        _sprites.Clear();
        _glyphs.Clear();
        _shelves.Clear();
        var white = Store(new Picture([.. Enumerable.Repeat(byte.MaxValue, 4 * 4 * 4)], 4, 4)).Centre;
        White = new AtlasRegion(new Rect(white, white));
    }

    private void LayOutTallestFirst()
    {
        _isLaidOutTallestFirst = true;
        var places = _rasterisedThisFrame
            .Select(sprite =>
                (sprite.Value.Height, Place: (Action)(() => _sprites[sprite.Key] = PlaceSprite(sprite.Value)))
            )
            .Concat(
                _glyphsThisFrame.Select(glyph =>
                    (glyph.Value.Picture.Height, Place: (Action)(() => _glyphs[glyph.Key] = PlaceGlyph(glyph.Value)))
                )
            );
        foreach (var (_, place) in places.OrderByDescending(picture => picture.Height))
            place();
    }

    private AtlasRegion PlaceSprite(Picture picture)
    {
        var uv = Store(picture);
        // Half a pixel in, so that a picture that reaches its edges does not fade into the gutter.
        var half = new Vector2(0.5f, -0.5f) / Side;
        return new AtlasRegion(new Rect(uv.Min + half, uv.Max - half));
    }

    private AtlasRegion PlaceGlyph((Picture Picture, Rect Bounds) glyph) => new(Store(glyph.Picture), glyph.Bounds);

    private Rect Store(Picture picture)
    {
        var (pixels, width, height) = picture;
        if (Reserve(width + 2 * Gutter, height + 2 * Gutter) is not var (left, top))
        {
            _isFull = true;
            return default;
        }
        var (x, y) = (left + Gutter, top + Gutter);
        // Each picture brings a clear frame, since what lies round it on the sheet is unknown.
        var clear = new byte[(Math.Max(width, height) + 2 * Gutter) * Gutter * 4];
        Unsent.AddRange(
            new(x, y, width, height, pixels),
            new(left, top, width + 2 * Gutter, Gutter, clear),
            new(left, y + height, width + 2 * Gutter, Gutter, clear),
            new(left, y, Gutter, height, clear),
            new(x + width, y, Gutter, height, clear)
        );
        return new Rect(new Vector2(x, y + height) / Side, new Vector2(x + width, y) / Side);
    }

    private (int X, int Y)? Reserve(int width, int height)
    {
        // Laid out tallest first, a picture takes the first shelf with room: no taller one comes after it.
        if (OnShelf(width, height, snug: !_isLaidOutTallestFirst) is { } place)
            return place;
        var bottom = _shelves.Count > 0 ? _shelves[^1].Top + _shelves[^1].Height : 0;
        if (bottom + height + 8 <= Side && width <= Side)
        {
            _shelves.Add((bottom, (height + 7) / 8 * 8, width));
            return (0, bottom);
        }
        // On the largest sheet, with no height left for a shelf of its own, a picture takes room on a taller one
        // rather than none at all.
        return Side < LargestSide ? null : OnShelf(width, height, snug: false);
    }

    private (int X, int Y)? OnShelf(int width, int height, bool snug)
    {
        for (var i = 0; i < _shelves.Count; i++)
        {
            var (top, shelfHeight, used) = _shelves[i];
            if (height > shelfHeight || snug && height * 3 / 2 + 8 < shelfHeight || used + width > Side)
                continue;
            _shelves[i] = (top, shelfHeight, used + width);
            return (used, top);
        }
        return null;
    }

    private readonly record struct Picture(byte[] Pixels, int Width, int Height);
}
