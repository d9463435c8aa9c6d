namespace Orvel.Engine.Ui;

/// <summary>A row of cards that snaps so that one of them, the active one, rests in the middle.</summary>
public class CarouselView<TItem, TCell> : CellView<TItem, TCell, object>
    where TCell : Cell<TItem, object>, new()
{
    /// <summary>Raised with the index of the card that is now nearest the middle.</summary>
    public event Action<int>? ActiveChanged;

    public int ActiveIndex { get; private set; }

    private protected override ScrollDirection Direction => ScrollDirection.Horizontal;
    private protected override float Lead => (Area.Width - CellLength) / 2;
    private protected override float MaxScroll => Items.Count - 1;

    /// <summary>Puts a card in the middle at once.</summary>
    public override void JumpTo(int index, float alignment = 0.5f)
    {
        Scroller.Position = index;
        Refresh();
    }

    protected override Component? BuildLayout()
    {
        Scroller.Snaps = true;
        Scroller.Moved += FollowScroller;
        return base.BuildLayout();
    }

    private void FollowScroller(float position)
    {
        var index = Math.Clamp((int)MathF.Round(position), 0, Math.Max(0, Items.Count - 1));
        if (index == ActiveIndex)
            return;
        ActiveIndex = index;
        ActiveChanged?.Invoke(index);
    }
}
