/*
 * Divides a row's width among its children through Share, which both MeasureHeight and Arrange
 * use, so that heights are measured at the widths the children will get. Share adds up what the
 * children ask for, and the resulting Shares turns each child into its final width.
 */
namespace Orvel.Engine.Ui;

/// <summary>
/// Children from left to right. Flexible ones share the spare width; when there is too little, those without a
/// width of their own give way.
/// </summary>
public sealed class RowLayout : FlowLayout
{
    internal override float MeasureWidth(UiRect parent)
    {
        var width = -Gap;
        foreach (var child in new FlowChildren(parent))
            width += child.MeasureWidth() + Gap;
        return MathF.Max(0, width);
    }

    internal override float MeasureHeight(UiRect parent, float width)
    {
        var shares = Share(parent, width);
        var height = 0f;
        foreach (var child in new FlowChildren(parent))
            height = MathF.Max(height, child.MeasureHeight(shares.WidthOf(child)));
        return height;
    }

    internal override void Arrange(UiRect parent, Rect area)
    {
        var shares = Share(parent, area.Width);
        var x = area.Min.X + shares.Unused * Justify;
        foreach (var child in new FlowChildren(parent))
        {
            var width = shares.WidthOf(child);
            child.Place(new Rect(x, area.Min.Y, x + width, area.Max.Y));
            x += width + Gap;
        }
    }

    private Shares Share(UiRect parent, float width)
    {
        // The extra Gap offsets the one charged after the last child.
        var (spare, flex, yielding) = (width + Gap, 0f, 0f);
        foreach (var child in new FlowChildren(parent))
        {
            var own = child.Flex > 0 ? 0 : child.MeasureWidth();
            flex += child.Flex;
            spare -= Gap + own;
            yielding += child.StretchesX ? own : 0;
        }

        if (spare >= 0)
            return flex > 0 ? new Shares(spare / flex, 1, 0) : new Shares(0, 1, spare);
        // Too narrow, so flexible children get nothing and stretching ones shrink in proportion.
        // In a width of 200 without gaps, a stretching child of 150 beside a fixed 100 is 50 over:
        // it is squeezed by 2/3 to 100. What they cannot absorb stays as a negative Unused, which
        // starts the row left of the area by its Justify share.
        var given = MathF.Min(yielding, -spare);
        return new Shares(0, yielding > 0 ? 1 - given / yielding : 1, spare + given);
    }

    private readonly record struct Shares(float PerFlex, float Squeeze, float Unused)
    {
        public float WidthOf(UiRect child) =>
            child.Flex > 0 ? child.Flex * PerFlex : child.MeasureWidth() * (child.StretchesX ? Squeeze : 1);
    }
}
