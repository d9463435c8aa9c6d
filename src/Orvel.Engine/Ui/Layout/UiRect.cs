namespace Orvel.Engine.Ui;

/// <summary>
/// The rectangle of an interface node. The parent's layout hands it a slot and its anchors place it in that slot;
/// by default it fills the slot. Sizes are interface units; the node's world position is in screen pixels.
/// </summary>
public sealed class UiRect : Component
{
    // Where the pivot would be with no offset. The node's position is kept as the only record of the offset,
    // so moving or tweening the node and setting AnchoredPosition are the same thing.
    private Vector2 _anchorPoint;

    public Vector2 AnchorMin { get; set; } = Vector2.Zero;
    public Vector2 AnchorMax { get; set; } = Vector2.One;
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>The point of the rectangle that meets the anchors, where that is not the pivot.</summary>
    public Vector2? Alignment { get; set; }

    /// <summary>The least that it asks for when its size comes from its content.</summary>
    public Vector2 MinSize { get; set; }

    /// <summary>Added to the span between the anchors; the size itself where the anchors meet.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>Takes its width from its content where the anchors meet.</summary>
    public bool FitsWidth { get; set; }
    public bool FitsHeight { get; set; }

    /// <summary>Its share of the spare length of a row or column; 0 keeps its own length.</summary>
    public float Flex { get; set; }

    /// <summary>Placed over the whole parent, outside its layout and padding, and not counted in its size.</summary>
    public bool Floats { get; set; }

    /// <summary>Reaches past the centre column to the edges of a wide screen.</summary>
    public bool Bleeds { get; set; }

    /// <summary>Hides, and takes the pointer from, whatever its descendants have outside it.</summary>
    public bool Clips { get; set; }

    public Insets Padding { get; set; }
    public Layout Layout { get; set; } = Layout.Stack;

    /// <summary>The size given by the last layout; see <see cref="LayoutNow"/>.</summary>
    public Vector2 Size { get; private set; }

    public Rect LocalRect => new(-Size * Pivot, Size * (Vector2.One - Pivot));
    public Rect ScreenRect => LocalRect.Transform(Node.WorldMatrix);

    public Vector2 AnchoredPosition
    {
        get => Node.LocalPosition.AsVector2() - _anchorPoint;
        set => Node.LocalPosition = new Vector3(_anchorPoint + value, 0);
    }

    public bool StretchesX => AnchorMin.X != AnchorMax.X;
    public bool StretchesY => AnchorMin.Y != AnchorMax.Y;

    /// <summary>Brings this rectangle and the rest of its window up to date without waiting for the frame's end.</summary>
    public void LayoutNow()
    {
        var top = this;
        while (top.Node.Parent is { } parent && parent.Get<UiRect>() is { } above)
        {
            if (parent.Get<Canvas>() is { } canvas)
            {
                canvas.FitScreen();
                top.Place(above.LocalRect);
                return;
            }
            top = above;
        }
    }

    public bool Contains(Vector2 screenPoint) => LocalRect.Contains(ToLocal(screenPoint));

    /// <summary>A screen point in this rectangle's units; not a number while it is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 screenPoint)
    {
        var m = Node.WorldMatrix;
        Matrix3x2.Invert(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var inverse);
        return Vector2.Transform(screenPoint, inverse);
    }

    /// <summary>The screen rectangle around this one and all its active descendants.</summary>
    public Rect ScreenBounds()
    {
        var bounds = ScreenRect;
        for (var i = 0; i < Node.Children.Count; i++)
            if (ActiveChild(i) is { } child)
                bounds = bounds.Union(child.ScreenBounds());
        return bounds;
    }

    internal UiRect? ActiveChild(int index) =>
        Node.Children[index] is { Active: true, IsDestroyed: false } child ? child.Get<UiRect>() : null;

    /// <summary>The width of the slot that it would like.</summary>
    internal float MeasureWidth() =>
        StretchesX ? ContentWidth() - SizeDelta.X
        : FitsWidth ? ContentWidth()
        : SizeDelta.X;

    internal float MeasureHeight(float slotWidth) =>
        StretchesY ? ContentHeight(WidthIn(slotWidth)) - SizeDelta.Y
        : FitsHeight ? ContentHeight(WidthIn(slotWidth))
        : SizeDelta.Y;

    internal void Place(Rect slot)
    {
        if (Bleeds && Node.GetInParents<Canvas>() is { } canvas)
            slot = Rect.Around(slot.Centre, slot.Size + new Vector2(2 * canvas.SideMargin, 0));

        var width = WidthIn(slot.Width);
        var height =
            FitsHeight && !StretchesY ? ContentHeight(width) : slot.Height * (AnchorMax.Y - AnchorMin.Y) + SizeDelta.Y;
        Size = Vector2.Max(Vector2.Zero, new Vector2(width, height));
        var alignment = Alignment ?? Pivot;
        var anchorPoint = slot.At(AnchorMin + (AnchorMax - AnchorMin) * alignment) + Size * (Pivot - alignment);
        if (anchorPoint != _anchorPoint)
        {
            var offset = AnchoredPosition;
            _anchorPoint = anchorPoint;
            AnchoredPosition = offset;
        }
        PlaceChildren();
    }

    internal void Resize(Vector2 size) => Size = size;

    internal void PlaceChildren()
    {
        if (Node.Children.Count == 0)
            return;
        Layout.Arrange(this, LocalRect.Shrink(Padding));
        for (var i = 0; i < Node.Children.Count; i++)
            if (ActiveChild(i) is { Floats: true } child)
                child.Place(LocalRect);
    }

    // Code often places a node by its screen position in the very frame that shows it.
    protected override void OnEnable()
    {
        if (Node.Parent?.Get<UiRect>() is not { } parent || Size != Vector2.Zero || parent.Size == Vector2.Zero)
            return;
        if (Floats)
            Place(parent.LocalRect);
        else if (parent.Layout == Layout.Stack)
            Place(parent.LocalRect.Shrink(parent.Padding));
    }

    private float WidthIn(float slotWidth) =>
        FitsWidth && !StretchesX ? ContentWidth() : slotWidth * (AnchorMax.X - AnchorMin.X) + SizeDelta.X;

    private float ContentWidth() =>
        MathF.Max(MinSize.X, Node.Get<Label>()?.PreferredWidth ?? Layout.MeasureWidth(this) + Padding.Horizontal);

    private float ContentHeight(float width) =>
        MathF.Max(
            MinSize.Y,
            Node.Get<Label>()?.PreferredHeight(width)
                ?? Layout.MeasureHeight(this, width - Padding.Horizontal) + Padding.Vertical
        );
}
