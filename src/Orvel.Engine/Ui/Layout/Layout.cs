namespace Orvel.Engine.Ui;

/// <summary>Shares a rectangle among its children. This base kind gives all of it to each, one over another.</summary>
public class Layout
{
    public static readonly Layout Stack = new();

    internal virtual float MeasureWidth(UiRect parent)
    {
        var width = 0f;
        foreach (var child in new FlowChildren(parent))
            width = MathF.Max(width, child.MeasureWidth());
        return width;
    }

    internal virtual float MeasureHeight(UiRect parent, float width)
    {
        var height = 0f;
        foreach (var child in new FlowChildren(parent))
            height = MathF.Max(height, child.MeasureHeight(width));
        return height;
    }

    internal virtual void Arrange(UiRect parent, Rect area)
    {
        foreach (var child in new FlowChildren(parent))
            child.Place(area);
    }
}
