namespace Orvel.Engine.Ui;

/// <summary>Outlined rich text, centred vertically in its rectangle. It shrinks when it does not fit.</summary>
public sealed class Label : Graphic
{
    // Rounding must not wrap or shrink a text that was given exactly the room it asked for.
    private const float Slack = 0.5f;
    private const float MinFontSize = 26;

    private readonly TextShape _unwrapped = new();
    private readonly TextShape _measured = new();
    private readonly TextShape _fitted = new();
    private (string, FontStyle, TextAlign, bool, float, Vector2) _fittedFor;
    private float _fittedSize;

    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    public float FontSize { get; set; } = 40;
    public FontStyle Style { get; set; } = FontStyle.Bold;
    public TextAlign Align { get; set; } = TextAlign.Centre;
    public bool Wraps { get; set; }

    /// <summary>The outline's thickness in em; 0 for none.</summary>
    public float Outline { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The room that the text takes after shrinking, in the label's units.</summary>
    public Rect TextRect
    {
        get
        {
            Fit();
            var (area, size) = (Rect.LocalRect, _fitted.Size * _fittedSize);
            return Ui.Rect.Around(area.Centre + new Vector2((area.Width - size.X) * ((int)Align - 1) / 2, 0), size);
        }
    }

    /// <summary>The room that the letters themselves take, without the spacing above and below the lines.</summary>
    public Rect InkRect => Ink(TextRect);

    /// <summary>True when even the smallest size is too large.</summary>
    public bool Overflows => Text.Length > 0 && !Rect.LocalRect.Grow(Slack * 2).Contains(InkRect);

    internal float PreferredWidth => Unwrapped().X * FontSize;

    internal float PreferredHeight(float width)
    {
        if (!Wraps)
            return Unwrapped().Y * FontSize;
        _measured.Set(Text, Style, Align, (width + Slack) / FontSize);
        return _measured.Size.Y * FontSize;
    }

    protected internal override void Draw(UiDrawList list)
    {
        var centre = TextRect.Centre;
        if (Outline > 0)
        {
            // The outline sits a little low, which gives the letters a drop shadow for free.
            var drop = new Vector2(0, -Outline * _fittedSize * 0.25f);
            DrawGlyphs(list, centre + drop, Outline);
        }
        DrawGlyphs(list, centre, 0);
    }

    private void DrawGlyphs(UiDrawList list, Vector2 centre, float outline)
    {
        var pixels = list.PixelsFor(_fittedSize);
        foreach (ref readonly var glyph in _fitted.Glyphs)
        {
            if (!glyph.IsVisible)
                continue;
            var (uv, bounds) = list.Atlas.Find(glyph.Char, Style, pixels, outline);
            list.Quad(
                new Rect(
                    centre + (glyph.Position + bounds.Min) * _fittedSize,
                    centre + (glyph.Position + bounds.Max) * _fittedSize
                ),
                uv,
                glyph.InkIn(Color, OutlineColor, outline > 0)
            );
        }
    }

    private Vector2 Unwrapped()
    {
        _unwrapped.Set(Text, Style, Align);
        return _unwrapped.Size;
    }

    // The spacing above the first line and below the last may hang out of the rectangle.
    private Rect Ink(Rect text) => text.Shrink(new Insets(0, 0.11f * _fittedSize, 0, 0.11f * _fittedSize));

    private void Fit()
    {
        var room = Rect.Size;
        var key = (Text, Style, Align, Wraps, FontSize, room);
        if (key == _fittedFor)
            return;
        _fittedFor = key;
        var smallest = MathF.Min(MinFontSize, FontSize);
        for (_fittedSize = FontSize; ; _fittedSize = MathF.Max(smallest, _fittedSize * 0.95f))
        {
            _fitted.Set(Text, Style, Align, Wraps ? (room.X + Slack) / _fittedSize : float.MaxValue);
            var ink = Ink(new Rect(Vector2.Zero, _fitted.Size * _fittedSize));
            if (_fittedSize <= smallest || (ink.Width <= room.X + Slack && ink.Height <= room.Y + Slack))
                return;
        }
    }
}
