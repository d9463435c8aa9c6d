namespace Orvel.Game.Ui;

/// <summary>Places a tooltip above the finger, or below it and toward the middle when there is no room above.</summary>
public static class TooltipExtensions
{
    public enum ShowVariant
    {
        Left,
        Right,
        Top,
        TopRight,
        TopLeft,
        Down,
        DownRight,
        DownLeft,
    }

    /// <summary>Makes a piece of a layout show the tooltip of the <see cref="ITooltipDataHolder"/> that it is in.</summary>
    public static T WithTooltip<T>(this T piece)
        where T : Component => piece.Also(new TooltipTouchHandler());

    /// <summary>All lengths are in pixels.</summary>
    public static ShowVariant GetShowVariant(
        Vector2 position,
        Vector2 size,
        Vector2 padding,
        float offsetFromTouchPoint,
        Vector2 screen
    ) =>
        position.Y + size.Y + offsetFromTouchPoint + padding.Y <= screen.Y ? ShowVariant.Top
        : position.X > screen.X / 2 ? ShowVariant.DownLeft
        : ShowVariant.DownRight;

    /// <summary>The position is in pixels and the other lengths are in interface units.</summary>
    public static void SetupScreenPositionBySize(
        this Node node,
        Vector2 position,
        Vector2 size,
        float scaleFactor,
        Vector2 padding,
        Vector2 offsetFromTouchPoint
    )
    {
        var screen = node.World!.Screen;
        var (half, margin, offset) = (
            size * scaleFactor / 2,
            padding * scaleFactor,
            offsetFromTouchPoint * scaleFactor
        );
        var direction = GetShowVariant(position, half * 2, margin, offset.Y, screen) switch
        {
            ShowVariant.Top => new Vector2(0, 1),
            ShowVariant.DownLeft => new Vector2(-1, -1),
            _ => new Vector2(1, -1),
        };
        var centre = position + direction * (half + offset);
        if (centre.X - half.X < 0)
            centre.X = half.X + margin.X;
        else if (centre.X + half.X > screen.X)
            centre.X = screen.X - half.X - margin.X;
        node.Position = new Vector3(centre, 0);
    }

    public static Vector2 GetClampedScreenPosition(Vector2 point, Vector2 offset, Vector2 screen)
    {
        return new Vector2(Clamp(point.X, offset.X, screen.X), Clamp(point.Y, offset.Y, screen.Y));

        static float Clamp(float value, float margin, float length)
        {
            value = value < 0 ? margin : value;
            return value > length ? length - margin : value;
        }
    }

    /// <summary>The bounds of a rectangle and its active descendants, in its own units.</summary>
    public static Rect GetBoundsWithChildren(this UiRect rect)
    {
        var bounds = rect.ScreenBounds();
        return new Rect(rect.ToLocal(bounds.Min), rect.ToLocal(bounds.Max));
    }
}
