/*
 * Measures a column as the sum of its children's heights and gaps, and arranges it in two passes:
 * the first finds the spare height, the second places children downward from the top.
 */
namespace Orvel.Engine.Ui;

/// <summary>Children from top to bottom. Flexible ones share the spare height.</summary>
public sealed class ColumnLayout : FlowLayout
{
    internal override float MeasureHeight(UiRect parent, float width)
    {
        var height = -Gap;
        foreach (var child in new FlowChildren(parent))
            height += child.MeasureHeight(width) + Gap;
        return MathF.Max(0, height);
    }

    internal override void Arrange(UiRect parent, Rect area)
    {
        // The extra Gap offsets the one charged after the last child. In a height of 100 with a
        // gap of 10, a fixed child of 30 leaves 110 - 40 - 10 = 60 for one flexible child.
        var (spare, flex) = (area.Height + Gap, 0f);
        foreach (var child in new FlowChildren(parent))
        {
            flex += child.Flex;
            spare -= Gap + (child.Flex > 0 ? 0 : child.MeasureHeight(area.Width));
        }

        // Negative spare starts the column above the area, so at 0.5 it overflows equally at both
        // ends.
        var y = area.Max.Y - (flex > 0 ? 0 : spare * Justify);
        foreach (var child in new FlowChildren(parent))
        {
            var height = child.Flex > 0 ? MathF.Max(0, spare) * child.Flex / flex : child.MeasureHeight(area.Width);
            child.Place(new Rect(area.Min.X, y - height, area.Max.X, y));
            y -= height + Gap;
        }
    }
}
