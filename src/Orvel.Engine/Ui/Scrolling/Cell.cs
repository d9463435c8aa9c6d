namespace Orvel.Engine.Ui;

/// <summary>A reusable view of one item of a grid, strip or carousel.</summary>
public abstract class Cell<TItem, TContext> : Widget
{
    /// <summary>The index of the item it shows, or -1.</summary>
    public int Index { get; internal set; } = -1;

    /// <summary>Shared by all cells of the view.</summary>
    public TContext Context { get; internal set; } = default!;

    /// <summary>Called once, after injection and before the first item.</summary>
    public virtual void Initialize() { }

    /// <summary>Called whenever the cell is given an item.</summary>
    public abstract void UpdateContent(TItem item);

    /// <summary>Called after the view has placed the cell: 0 at the view's start, 0.5 in its middle, 1 at its end.</summary>
    public virtual void UpdatePosition(float position) { }
}

/// <summary>A cell that needs no context.</summary>
public abstract class Cell<TItem> : Cell<TItem, object>;
