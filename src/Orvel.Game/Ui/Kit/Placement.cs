namespace Orvel.Game.Ui;

/// <summary>Chainable settings of where a piece of a layout goes. Left alone, a piece fills the slot it is given.</summary>
public static class Placement
{
    public static T Sized<T>(this T piece, float side)
        where T : Component => piece.Sized(side, side);

    public static T Sized<T>(this T piece, float width, float height)
        where T : Component => piece.Wide(width).High(height);

    public static T Wide<T>(this T piece, float width)
        where T : Component
    {
        var rect = RectOf(piece);
        if (rect.StretchesX)
            AnchorX(rect, 0.5f, 0.5f);
        (rect.FitsWidth, rect.SizeDelta) = (false, rect.SizeDelta with { X = width });
        return piece;
    }

    public static T High<T>(this T piece, float height)
        where T : Component
    {
        var rect = RectOf(piece);
        if (rect.StretchesY)
            AnchorY(rect, 0.5f, 0.5f);
        (rect.FitsHeight, rect.SizeDelta) = (false, rect.SizeDelta with { Y = height });
        return piece;
    }

    /// <summary>Gives up its own width for that of its slot.</summary>
    public static T FullWidth<T>(this T piece)
        where T : Component
    {
        var rect = RectOf(piece);
        AnchorX(rect, 0, 1);
        (rect.SizeDelta, rect.MinSize) = (rect.SizeDelta with { X = 0 }, rect.MinSize with { X = 0 });
        return piece;
    }

    public static T FullHeight<T>(this T piece)
        where T : Component
    {
        var rect = RectOf(piece);
        AnchorY(rect, 0, 1);
        rect.SizeDelta = rect.SizeDelta with { Y = 0 };
        return piece;
    }

    /// <summary>Covers its parent, and on a wide screen the sides too.</summary>
    public static T FullScreen<T>(this T piece)
        where T : Component
    {
        RectOf(piece).Bleeds = true;
        return piece.Floating();
    }

    /// <summary>Sits against a corner or an edge of its slot, as large as its content unless it has a size. Y is up.</summary>
    public static T At<T>(this T piece, Vector2 anchor, float x = 0, float y = 0)
        where T : Component
    {
        var rect = RectOf(piece);
        rect.FitsWidth |= rect.StretchesX;
        rect.FitsHeight |= rect.StretchesY;
        rect.Alignment = rect.AnchorMin = rect.AnchorMax = anchor;
        rect.AnchoredPosition = new Vector2(x, y);
        return piece;
    }

    /// <summary>Shifts it from where it would be, without moving its neighbours.</summary>
    public static T Moved<T>(this T piece, float x, float y)
        where T : Component
    {
        RectOf(piece).AnchoredPosition = new Vector2(x, y);
        return piece;
    }

    /// <summary>Takes a share of the spare length of its row or column.</summary>
    public static T Flexible<T>(this T piece, float share = 1)
        where T : Component
    {
        RectOf(piece).Flex = share;
        return piece;
    }

    /// <summary>Lies over its whole parent, outside the parent's layout and size.</summary>
    public static T Floating<T>(this T piece)
        where T : Component
    {
        RectOf(piece).Floats = true;
        return piece;
    }

    public static T Padded<T>(this T piece, float all)
        where T : Component => piece.Padded(all, all);

    public static T Padded<T>(this T piece, float sides, float ends)
        where T : Component => piece.Padded(sides, ends, sides, ends);

    public static T Padded<T>(this T piece, float left, float top, float right, float bottom)
        where T : Component
    {
        RectOf(piece).Padding = new Insets(left, top, right, bottom);
        return piece;
    }

    /// <summary>The distance between the children of a row, column, grid or panel.</summary>
    public static T Gap<T>(this T piece, float gap)
        where T : Component
    {
        ((FlowLayout)RectOf(piece).Layout).Gap = gap;
        return piece;
    }

    /// <summary>Gathers the children at the left or top (0), the middle (0.5), or the right or bottom (1).</summary>
    public static T Justified<T>(this T piece, float at)
        where T : Component
    {
        ((FlowLayout)RectOf(piece).Layout).Justify = at;
        return piece;
    }

    public static T Laid<T>(this T piece, Layout layout)
        where T : Component
    {
        RectOf(piece).Layout = layout;
        return piece;
    }

    public static T Holding<T>(this T piece, params Component[] children)
        where T : Component
    {
        var layout = RectOf(piece).Layout;
        foreach (var child in children)
        {
            if (RectOf(child).Flex > 0 && layout is RowLayout)
                child.FullWidth();
            else if (RectOf(child).Flex > 0 && layout is ColumnLayout)
                child.FullHeight();
            child.Node.SetParent(piece.Node);
        }

        return piece;
    }

    private static UiRect RectOf(Component piece) => piece.Node.Require<UiRect>();

    private static void AnchorX(UiRect rect, float min, float max) =>
        (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { X = min }, rect.AnchorMax with { X = max });

    private static void AnchorY(UiRect rect, float min, float max) =>
        (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { Y = min }, rect.AnchorMax with { Y = max });
}
