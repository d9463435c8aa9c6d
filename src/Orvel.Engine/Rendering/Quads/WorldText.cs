/*
 * Keeps its text as characters in a reusable buffer and draws them as glyph quads from the batch's
 * atlas. Text and SetText both refill the buffer through Append. Shape passes it to the one
 * TextShape, from which the width, the bounds and the drawing are taken.
 */
using System.Globalization;

namespace Orvel.Engine.Rendering;

/// <summary>Outlined rich text centred on its node. Unless told otherwise it faces the camera, over the models.</summary>
public sealed class WorldText : QuadRenderer
{
    private readonly TextShape _shape = new();
    private char[] _chars = new char[16];
    private int _length;
    /// <summary>
    /// Null after SetText, when only the buffer holds the text; reading Text then builds the string
    /// once and keeps it.
    /// </summary>
    private string? _text = "";

    public WorldText() => (Facing, OnTop, Order) = (QuadFacing.Camera, true, 10);

    public string Text
    {
        get => _text ??= new string(_chars, 0, _length);
        set
        {
            _text = value ?? "";
            _length = 0;
            Append(_text);
        }
    }

    /// <summary>Shows a number between two texts without making a string, for a text that changes every frame.</summary>
    public void SetText(string prefix, int? count, string postfix)
    {
        (_text, _length) = (null, 0);
        Append(prefix);
        if (count is { } number)
        {
            // The longest int, -2147483648, takes exactly 11 characters, so formatting always
            // fits. A null count leaves the two texts side by side.
            Span<char> digits = stackalloc char[11];
            number.TryFormat(digits, out var written, provider: CultureInfo.InvariantCulture);
            Append(digits[..written]);
        }
        Append(postfix);
    }

    /// <summary>The height of an em, in the node's units.</summary>
    public float Size { get; set; } = 0.4f;
    public FontStyle Style { get; set; } = FontStyle.Bold;

    /// <summary>The outline's thickness in em; 0 for none.</summary>
    public float Outline { get; set; } = 0.13f;
    public Color OutlineColor { get; set; } = Color.FromRgb(0x1B1633);

    /// <summary>In the node's units.</summary>
    public float Width => Shape.Size.X * Size;

    public override BoundingSphere Bounds => BoundsWithin(Shape.Size.Length() * Size / 2);

    /// <summary>
    /// Each read passes in the current characters and style, so no setter has to mark the layout as
    /// stale.
    /// </summary>
    private TextShape Shape
    {
        get
        {
            _shape.Set(_chars.AsSpan(0, _length), Style);
            return _shape;
        }
    }

    private void Append(ReadOnlySpan<char> text)
    {
        // Doubling keeps repeated growth rare, and a longer text gets just what it needs: 40
        // characters take a buffer of 16 to 40, not 32.
        if (_length + text.Length > _chars.Length)
            Array.Resize(ref _chars, Math.Max(_chars.Length * 2, _length + text.Length));
        text.CopyTo(_chars.AsSpan(_length));
        _length += text.Length;
    }

    internal override void Draw(QuadBatch batch)
    {
        var (origin, right, up) = PlaneFor(batch.View);
        // Scaling the axes by Size lets glyph positions and bounds stay in em.
        var plane = new QuadPlane(origin, right * Size, up * Size);
        var pixels = batch.PixelsFor(plane.Up.Length(), origin);
        // The whole outline goes down before any fill, so one letter's outline cannot cover its
        // neighbour. It sits a quarter of its thickness lower, 0.0325 em by default.
        if (Outline > 0)
            DrawGlyphs(batch, plane with { Origin = plane.At(new(0, -Outline / 4)) }, pixels, Outline);
        DrawGlyphs(batch, plane, pixels, 0);
    }

    private void DrawGlyphs(QuadBatch batch, in QuadPlane plane, float pixels, float outline)
    {
        foreach (ref readonly var glyph in Shape.Glyphs)
        {
            if (!glyph.IsVisible)
                continue;
            var (uv, bounds) = batch.Atlas.Find(glyph.Char, Style, pixels, outline);
            batch.Quad(
                plane,
                new Rect(glyph.Position + bounds.Min, glyph.Position + bounds.Max),
                uv,
                QuadBatch.Pack(glyph.InkIn(Color, OutlineColor, outline > 0))
            );
        }
    }
}
