namespace Orvel.Engine.Ui;

/// <summary>A rectangle of one colour, or of a gradient from top to bottom.</summary>
public sealed class ColorFill : Graphic
{
    public Color? BottomColor { get; set; }

    protected internal override void Draw(UiDrawList list) =>
        list.Gradient(Rect.LocalRect, Color, BottomColor ?? Color);
}
