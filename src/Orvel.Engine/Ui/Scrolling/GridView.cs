namespace Orvel.Engine.Ui;

/// <summary>Rows of cells that scroll vertically. With one column it is a list.</summary>
public class GridView<TItem, TCell, TContext> : CellView<TItem, TCell, TContext>
    where TCell : Cell<TItem, TContext>, new()
    where TContext : new()
{
    public int Columns { get; set; } = 5;

    /// <summary>Centres a row that is not full instead of starting it at the left.</summary>
    public bool CentresRows { get; set; }

    /// <summary>Stacks the rows from the bottom up.</summary>
    public bool IsReversed
    {
        get => Scroller.IsReversed;
        set => Scroller.IsReversed = value;
    }

    public bool Scrollable
    {
        get => Scroller.Enabled;
        set => Scroller.Enabled = value;
    }

    private protected override ScrollDirection Direction => ScrollDirection.Vertical;
    private protected override int CellsPerLine => Columns;

    private protected override float Across(int index)
    {
        var inRow = CentresRows ? Math.Min(Columns, Items.Count - index / Columns * Columns) : Columns;
        return (index % Columns - (inRow - 1) / 2f) * (CellSize.X + Gap);
    }
}

/// <summary>A grid whose cells need no context.</summary>
public class GridView<TItem, TCell> : GridView<TItem, TCell, object>
    where TCell : Cell<TItem, object>, new();
