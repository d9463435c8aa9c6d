/*
 * Places children in cells of a fixed size, centred across the area and filled downward from its
 * top; the area's size never changes the cells.
 */
namespace Orvel.Engine.Ui;

/// <summary>Children in equal cells, row by row from the top. An unfilled last row is justified.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize) : FlowLayout
{
    internal override float MeasureWidth(UiRect parent) => Span(columns, cellSize.X);

    /// <summary>
    /// Rounds up to whole rows: 7 children in 3 columns need (7 + 2) / 3 = 3.
    /// </summary>
    internal override float MeasureHeight(UiRect parent, float width) =>
        Span((Count(parent) + columns - 1) / columns, cellSize.Y);

    internal override void Arrange(UiRect parent, Rect area)
    {
        var (count, index) = (Count(parent), 0);
        var left = area.Centre.X - Span(columns, cellSize.X) / 2;
        foreach (var child in new FlowChildren(parent))
        {
            var (row, column) = Math.DivRem(index++, columns);
            // Above zero only in an unfilled last row. With 7 children in 3 columns, row 2 lacks 2
            // cells, so a Justify of 0.5 moves its child one cell right, to the middle.
            var missing = Math.Max(0, (row + 1) * columns - count);
            var x = left + (column + missing * Justify) * (cellSize.X + Gap);
            var y = area.Max.Y - row * (cellSize.Y + Gap);
            child.Place(new Rect(x, y - cellSize.Y, x + cellSize.X, y));
        }
    }

    private float Span(int cells, float length) => MathF.Max(0, cells * (length + Gap) - Gap);

    private static int Count(UiRect parent)
    {
        var count = 0;
        foreach (var _ in new FlowChildren(parent))
            count++;
        return count;
    }
}
