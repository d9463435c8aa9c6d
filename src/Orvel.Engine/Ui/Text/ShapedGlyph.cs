namespace Orvel.Engine.Ui;

/// <summary>A character of a text, placed.</summary>
/// <param name="Position">The pen position on the baseline, in em from the middle of the text, y up.</param>
/// <param name="Color">Set inside a colour tag.</param>
public record struct ShapedGlyph(char Char, float Advance, Color? Color, Vector2 Position = default)
{
    public readonly bool IsVisible => !char.IsWhiteSpace(Char);

    /// <summary>Its colour in a text of the given colour: a tag replaces the hue, but fades with the text.</summary>
    public readonly Color ColorIn(Color text) => Color is { } own ? own with { A = own.A * text.A } : text;

    /// <summary>The colour it is drawn in, or its outline: the outline keeps its own hue and fades with the glyph.</summary>
    public readonly Color InkIn(Color text, Color outline, bool isOutline) =>
        isOutline ? outline with { A = outline.A * ColorIn(text).A } : ColorIn(text);
}
