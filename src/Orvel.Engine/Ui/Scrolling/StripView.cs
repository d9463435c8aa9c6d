namespace Orvel.Engine.Ui;

/// <summary>One row of cells that starts at the left and scrolls sideways.</summary>
public class StripView<TItem, TCell, TContext> : CellView<TItem, TCell, TContext>
    where TCell : Cell<TItem, TContext>, new()
    where TContext : new()
{
    private protected override ScrollDirection Direction => ScrollDirection.Horizontal;
}

/// <summary>A strip whose cells need no context.</summary>
public class StripView<TItem, TCell> : StripView<TItem, TCell, object>
    where TCell : Cell<TItem, object>, new();
