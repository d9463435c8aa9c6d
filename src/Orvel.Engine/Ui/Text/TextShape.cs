/*
 * Lays out rich text in two cached stages. Set parses again only when the text or style changes,
 * and breaks and places lines only after that or when the alignment or width changes. BreakLines
 * records ranges of glyph indices, from which PlaceGlyphs computes Size and writes positions into
 * the same glyph list. Read Glyphs and Size after Set.
 */
using System.Runtime.InteropServices;

namespace Orvel.Engine.Ui;

/// <summary>A rich text broken into lines and placed. All lengths are in em, so one shape serves every font size.</summary>
public sealed class TextShape
{
    public const float LineHeight = 1.22f;

    // Down from the top of a line; centres the capitals in it.
    private const float Baseline = 0.95f;

    private readonly List<ShapedGlyph> _glyphs = [];
    private readonly List<(int Start, int End, float Width)> _lines = [];
    private readonly List<char> _parsedText = [];
    private FontStyle? _parsedStyle;
    /// <summary>
    /// Null after a new parse, which forces placing even if alignment and width are the same.
    /// </summary>
    private (TextAlign Align, float MaxWidth)? _placed;

    /// <summary>
    /// A view of the list's own storage, so don't hold it across a call to Set, which refills the
    /// list.
    /// </summary>
    public ReadOnlySpan<ShapedGlyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);
    public Vector2 Size { get; private set; }

    /// <summary>Does only the work that the changed arguments call for. A word is never split, however long.</summary>
    public void Set(
        ReadOnlySpan<char> text,
        FontStyle style,
        TextAlign align = TextAlign.Centre,
        float maxWidth = float.MaxValue
    )
    {
        if (_parsedStyle != style || !text.SequenceEqual(CollectionsMarshal.AsSpan(_parsedText)))
        {
            (_parsedStyle, _placed) = (style, null);
            _parsedText.Clear();
            _parsedText.AddRange(text);
            _glyphs.Clear();
            RichText.Parse(text, Font.Of(style), _glyphs);
        }
        if (_placed == (align, maxWidth))
            return;
        _placed = (align, maxWidth);
        BreakLines(maxWidth);
        PlaceGlyphs(align);
    }

    private void BreakLines(float maxWidth)
    {
        _lines.Clear();
        var (start, width) = (0, 0f);
        // The latest place to break. It needs no reset on a new line, since an index before the
        // line's start fails the test below.
        var (space, widthBeforeSpace) = (-1, 0f);
        for (var i = 0; i < _glyphs.Count; i++)
        {
            var glyph = _glyphs[i];
            if (glyph.Char == '\n')
            {
                _lines.Add((start, i, width));
                (start, width) = (i + 1, 0);
                continue;
            }
            if (glyph.Char == ' ')
                (space, widthBeforeSpace) = (i, width);
            width += glyph.Advance;
            // Only a visible glyph breaks a line, so trailing spaces may hang over. With advances
            // of 1 and a limit of 5, "aaa bbb" breaks at the second b: the first line is 3 wide
            // and 6 - 3 - 1 = 2 carries over.
            if (glyph.IsVisible && width > maxWidth && space > start)
            {
                _lines.Add((start, space, widthBeforeSpace));
                (start, width) = (space + 1, width - widthBeforeSpace - _glyphs[space].Advance);
            }
        }
        // Added even without glyphs, so empty text is still one line high.
        _lines.Add((start, _glyphs.Count, width));
    }

    private void PlaceGlyphs(TextAlign align)
    {
        var widest = 0f;
        foreach (var line in _lines)
            widest = MathF.Max(widest, line.Width);
        Size = new Vector2(widest, _lines.Count * LineHeight);

        // Glyphs are structs; the span lets the loop write to them in place.
        var glyphs = CollectionsMarshal.AsSpan(_glyphs);
        var y = Size.Y / 2 - Baseline;
        foreach (var (start, end, width) in _lines)
        {
            // Left, centre and right take none, half or all of the spare width: a line of 6 in a
            // widest of 10 starts at -5, -3 or -1.
            var x = (widest - width) * (int)align / 2 - widest / 2;
            for (var i = start; i < end; i++)
            {
                glyphs[i].Position = new Vector2(x, y);
                x += glyphs[i].Advance;
            }
            y -= LineHeight;
        }
    }
}
