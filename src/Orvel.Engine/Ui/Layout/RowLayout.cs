namespace Orvel.Engine.Ui;

/// <summary>Children from left to right. Flexible ones share the spare width.</summary>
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
        var (spare, flex) = Spare(parent, width);
        var height = 0f;
        foreach (var child in new FlowChildren(parent))
            height = MathF.Max(height, child.MeasureHeight(SlotWidth(child, spare, flex)));
        return height;
    }

    internal override void Arrange(UiRect parent, Rect area)
    {
        var (spare, flex) = Spare(parent, area.Width);
        var x = area.Min.X + (flex > 0 ? 0 : spare * Justify);
        foreach (var child in new FlowChildren(parent))
        {
            var width = SlotWidth(child, spare, flex);
            child.Place(new Rect(x, area.Min.Y, x + width, area.Max.Y));
            x += width + Gap;
        }
    }

    private static float SlotWidth(UiRect child, float spare, float flex) =>
        child.Flex > 0 ? MathF.Max(0, spare) * child.Flex / flex : child.MeasureWidth();

    private (float Spare, float Flex) Spare(UiRect parent, float width)
    {
        var (spare, flex) = (width + Gap, 0f);
        foreach (var child in new FlowChildren(parent))
        {
            flex += child.Flex;
            spare -= Gap + (child.Flex > 0 ? 0 : child.MeasureWidth());
        }
        return (spare, flex);
    }
}
