namespace Orvel.Engine.Ui;

/// <summary>
/// A scrolling view of a list that keeps only as many cells as can be seen. Items lie in lines (rows, or single
/// cells) along the scroll direction, and the scroller's position counts lines.
/// </summary>
public abstract class CellView<TItem, TCell, TContext> : Widget
    where TCell : Cell<TItem, TContext>, new()
    where TContext : new()
{
    private readonly List<TCell> _cells = [];
    private IObjectResolver? _resolver;
    private (Vector2 Size, float Position) _shown;

    /// <summary>Raised for a new cell, before it is initialised.</summary>
    public event Action<TCell>? CellCreated;

    public Vector2 CellSize { get; set; } = new(180, 180);
    public float Gap { get; set; } = 20;

    /// <summary>The most rows that it asks its parent to make room for, and half a row more when there are more to scroll to.</summary>
    public int MaxLines { get; set; } = int.MaxValue;

    public TContext Context { get; } = new();
    public IReadOnlyList<TItem> Items { get; private set; } = [];

    /// <summary>Every cell made so far; those without an item are inactive.</summary>
    public IReadOnlyList<TCell> Cells => _cells;
    public Scroller Scroller => field ??= Node.Add<Scroller>();

    private protected abstract ScrollDirection Direction { get; }
    private protected virtual int CellsPerLine => 1;
    private protected int LineCount => (Items.Count + CellsPerLine - 1) / CellsPerLine;
    private protected Rect Area => Rect.LocalRect.Shrink(Rect.Padding);
    private protected float CellLength => Along(CellSize);
    private protected float Pitch => CellLength + Gap;

    /// <summary>From the start of the area to the start of the first line, when not scrolled.</summary>
    private protected virtual float Lead => 0;
    private protected virtual float MaxScroll => (LineCount * Pitch - Gap - Along(Area.Size)) / Pitch;

    /// <summary>Takes a new list and binds the visible cells at once.</summary>
    public virtual void UpdateContents(IReadOnlyList<TItem> items)
    {
        // A copy, since callers refill their lists before they say so.
        Items = [.. items];
        foreach (var cell in _cells)
            cell.Index = -1;
        Measure();
        Scroller.Position = Scroller.Position;
        Refresh();
    }

    /// <summary>Brings an item into view at once: at the start for alignment 0, the middle for 0.5, the end for 1.</summary>
    public virtual void JumpTo(int index, float alignment = 0.5f)
    {
        Measure();
        Scroller.Position = index / CellsPerLine - alignment * (Along(Area.Size) - CellLength) / Pitch;
        Refresh();
    }

    protected override Component? BuildLayout()
    {
        Rect.Clips = true;
        Rect.Layout = new LinesLayout(this);
        Scroller.Direction = Direction;
        return null;
    }

    protected override void OnLateUpdate()
    {
        if (_shown != (Rect.Size, Scroller.Position))
            Refresh();
    }

    /// <summary>A cell's offset from the middle of its line.</summary>
    private protected virtual float Across(int index) => 0;

    private protected void Refresh()
    {
        _shown = (Rect.Size, Scroller.Position);
        (Scroller.Pitch, Scroller.Max) = (Pitch, MathF.Max(0, MaxScroll));

        // Lines stay visible through the padding, up to the edge of the clip.
        var padding = Along(Rect.Size - Area.Size);
        var lines = (int)MathF.Ceiling((Along(Rect.Size) + padding) / Pitch) + 1;
        var capacity = Math.Min(Items.Count, lines * CellsPerLine);
        var firstLine = (int)MathF.Floor(Scroller.Position - (Lead + padding) / Pitch);
        var first = Math.Clamp(firstLine * CellsPerLine, 0, Items.Count - capacity);

        while (_cells.Count < capacity)
            AddCell();
        for (var i = capacity; i < _cells.Count; i++)
            (_cells[i].Index, _cells[i].Node.Active) = (-1, false);
        for (var index = first; index < first + capacity; index++)
            Show(_cells[index % capacity], index);
    }

    [Inject]
    private void TakeResolver(IObjectResolver resolver) => _resolver = resolver;

    private float Along(Vector2 size) => Direction == ScrollDirection.Vertical ? size.Y : size.X;

    private void Measure()
    {
        Rect.LayoutNow();
        Scroller.Max = MathF.Max(0, MaxScroll);
    }

    private void AddCell()
    {
        var cell = Create<TCell>();
        cell.Context = Context;
        cell.Rect.AnchorMin = cell.Rect.AnchorMax = Anchor.Centre;
        cell.Rect.SizeDelta = CellSize;
        if (_resolver is null)
            cell.Node.SetParent(Node);
        else
            _resolver.Instantiate(cell.Node, Node);
        _cells.Add(cell);
        CellCreated?.Invoke(cell);
        cell.Initialize();
    }

    private void Show(TCell cell, int index)
    {
        var length = Along(Area.Size);
        var offset = Lead + (index / CellsPerLine - Scroller.Position) * Pitch + CellLength / 2 - length / 2;
        var signed = Scroller.IsReversed ? -offset : offset;
        cell.Rect.AnchoredPosition =
            Direction == ScrollDirection.Vertical ? new(Across(index), -signed) : new(signed, Across(index));
        cell.Node.Active = true;
        if (cell.Index != index)
        {
            cell.Index = index;
            cell.UpdateContent(Items[index]);
        }
        cell.UpdatePosition(length > 0 ? 0.5f + signed / length : 0.5f);
    }

    /// <summary>Left to itself, a view is as high as its content.</summary>
    private sealed class LinesLayout(CellView<TItem, TCell, TContext> view) : Layout
    {
        internal override float MeasureWidth(UiRect parent) =>
            view.CellsPerLine * (view.CellSize.X + view.Gap) - view.Gap;

        internal override float MeasureHeight(UiRect parent, float width)
        {
            if (view.Direction != ScrollDirection.Vertical)
                return view.CellSize.Y;
            var height = MathF.Max(0, Math.Min(view.LineCount, view.MaxLines) * view.Pitch - view.Gap);
            // Half of the next line shows that the list goes on: a cut at a line's edge would hide that it scrolls.
            return view.LineCount > view.MaxLines && view.Scroller.Enabled
                ? height + view.Gap + view.CellLength / 2
                : height;
        }
    }
}
