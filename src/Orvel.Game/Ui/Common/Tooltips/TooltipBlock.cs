/*
 * Setup switches the whole node off for a null or empty text, background included, and
 * GetSizeDelta then reports zero instead of the size left in the rectangle.
 */
namespace Orvel.Game.Ui;

/// <summary>One text of a tooltip on its background.</summary>
public sealed class TooltipBlock : UiComponent
{
    public required Image Image { get; init; }
    public required Label TooltipText { get; init; }

    public void Setup(string? text, float bgAlpha)
    {
        Image.Alpha = bgAlpha;
        TooltipText.Text = text ?? "";
        Node.Active = !string.IsNullOrEmpty(text);
    }

    public Vector2 GetSizeDelta() => Node.Active ? Rect.Size : Vector2.Zero;
}
