/*
 * Supplies the advance widths and bitmaps of single characters, one shared instance for each
 * style. Text parsing asks Advance for widths; drawing needs Rasterise, which paints a glyph in
 * white, optionally thickened for an outline. Characters in Symbols bypass the typeface in both.
 * Results leave in em, so callers multiply by their own font size.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Orvel.Engine.Ui;

/// <summary>One cut of the typeface: the widths and shapes of its glyphs.</summary>
public sealed class Font
{
    /// <summary>
    /// Matches the em of the Symbols paths, so one scale in Rasterise serves both sources; changing
    /// it alone would missize the symbols.
    /// </summary>
    private const float DesignSize = 100;
    private const float SymbolAdvance = 0.95f;

    /// <summary>
    /// Indexed by the value of FontStyle, so the order must match that enum. These constructors run
    /// before Symbols is assigned and must not read it.
    /// </summary>
    private static readonly Font[] Cuts =
    [
        new("Bold", 0),
        new("ExtraBold", 0),
        new("Bold", -0.2f),
        new("ExtraBold", -0.2f),
    ];

    // Symbols that the typeface lacks, on a 100-unit em with the baseline at 0 and y down.
    private static readonly Dictionary<char, string> Symbols = new()
    {
        ['➨'] = "M8-49H48V-72L90-36 48 0V-23H8Z",
        ['▶'] = "M20-74 84-36 20 2Z",
        ['★'] = "M47-80 60-52 90-48 68-27 74 3 47-12 20 3 26-27 4-48 34-52Z",
        ['✓'] = "M6-34 21-48 37-32 74-73 90-59 38 0Z",
    };

    private readonly SKFont _font;
    private readonly ConcurrentDictionary<char, float> _advances = [];

    private Font(string file, float slant)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(file + ".ttf")!;
        // Without hinting and with linear metrics, widths grow in proportion to size, so one
        // measurement divided by DesignSize holds at any size.
        _font = new SKFont(SKTypeface.FromStream(stream), DesignSize, skewX: slant)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
    }

    public static Font Of(FontStyle style) => Cuts[(int)style];

    /// <summary>How far the pen moves after the character, in em.</summary>
    public float Advance(char character) =>
        _advances.GetOrAdd(
            character,
            static (c, font) => Symbols.ContainsKey(c) ? SymbolAdvance : font.MeasureText([c]) / DesignSize,
            _font
        );

    internal (byte[] Pixels, int Width, int Height, Rect Bounds) Rasterise(char character, int emPixels, float outline)
    {
        using var path = Symbols.TryGetValue(character, out var data)
            ? SKPath.ParseSvgPathData(data)
            : _font.GetGlyphPath(_font.GetGlyph(character)) ?? new SKPath();
        var scale = emPixels / DesignSize;
        // One pixel beyond the outline leaves room for antialiased edges: 50 pixels per em and an
        // outline of 0.1 give 6.
        var margin = outline * emPixels + 1;
        var (left, top) = (
            MathF.Floor(path.Bounds.Left * scale - margin),
            MathF.Floor(path.Bounds.Top * scale - margin)
        );
        var width = (int)MathF.Ceiling(path.Bounds.Right * scale + margin - left);
        var height = (int)MathF.Ceiling(path.Bounds.Bottom * scale + margin - top);

        var pixels = Raster.Paint(
            width,
            height,
            canvas =>
            {
                using var paint = new SKPaint
                {
                    Color = SKColors.White,
                    IsAntialias = true,
                    StrokeJoin = SKStrokeJoin.Round,
                };
                // The offset is in whole pixels, so it has to come before the scale.
                canvas.Translate(-left, -top);
                canvas.Scale(scale);
                canvas.DrawPath(path, paint);
                // The stroke is centred on the glyph's edge, so only half of it lies outside;
                // hence twice the outline's thickness.
                if (outline <= 0)
                    return;
                (paint.IsStroke, paint.StrokeWidth) = (true, 2 * outline * DesignSize);
                canvas.DrawPath(path, paint);
            }
        );
        // Skia's y points down and the bounds' y up, so both edges are negated: at 50 pixels per
        // em, top -38 and height 40 give -0.04 to 0.76.
        return (
            pixels,
            width,
            height,
            new Rect(new Vector2(left, -top - height) / emPixels, new Vector2(left + width, -top) / emPixels)
        );
    }
}
