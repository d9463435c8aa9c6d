/*
 * Turns tagged text into a flat list of glyphs, each with its advance and the innermost open
 * colour, or null outside tags. TextShape calls Parse and then sets the positions, which are left
 * at default here. Strip runs the same parser and keeps only the characters, so both agree on what
 * counts as a tag.
 */
namespace Orvel.Engine.Ui;

/// <summary>Reads colour tags: &lt;color=#RRGGBB[AA]&gt; or a colour's name, quoted or not. Anything else is literal.</summary>
public static class RichText
{
    private const int DeepestNesting = 8;

    /// <summary>The text as it reads on screen.</summary>
    public static string Strip(string text)
    {
        var glyphs = new List<ShapedGlyph>();
        Parse(text, Font.Of(FontStyle.Normal), glyphs);
        return string.Concat(glyphs.Select(glyph => glyph.Char));
    }

    internal static void Parse(ReadOnlySpan<char> text, Font font, List<ShapedGlyph> glyphs)
    {
        // A stack of open colours; once it is full, a further opening tag is shown as text.
        Span<Color> colors = stackalloc Color[DeepestNesting];
        var depth = 0;
        for (var i = 0; i < text.Length; i++)
        {
            // Without a closing bracket IndexOf gives -1, the slice is empty and the '<' falls
            // through as a literal.
            var tag = text[i] == '<' ? text.Slice(i, text[i..].IndexOf('>') + 1) : default;
            if (tag.StartsWith("</color"))
                depth = Math.Max(0, depth - 1);
            else if (
                tag.StartsWith("<color=")
                && depth < DeepestNesting
                && ReadColor(tag[7..^1].Trim('"')) is { } color
            )
                colors[depth++] = color;
            else
            {
                // Dropping the carriage return leaves one '\n' for each Windows line ending.
                if (text[i] != '\r')
                    glyphs.Add(new ShapedGlyph(text[i], font.Advance(text[i]), depth > 0 ? colors[depth - 1] : null));
                continue;
            }
            // The loop adds the last one: "<color=red>" has 11 characters, so this skips 10.
            i += tag.Length - 1;
        }
    }

    private static Color? ReadColor(ReadOnlySpan<char> value)
    {
        // Named colours are softened so that they read well on dark panels.
        value = value switch
        {
            "white" => "#FFFFFF",
            "black" => "#000000",
            "green" => "#6BE862",
            "red" => "#FF5A6A",
            "yellow" => "#FFD93B",
            "orange" => "#FFB52E",
            "blue" => "#5AAEFF",
            "grey" => "#9AA3B8",
            _ => value,
        };
        return Color.TryParse(value, out var color) ? color : null;
    }
}
