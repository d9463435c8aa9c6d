namespace Orvel.Game.Ui;

/// <summary>Chainable settings of how a piece of a layout looks and acts.</summary>
public static class Styling
{
    public static T With<T>(this T piece, Action<T> change)
        where T : Component
    {
        change(piece);
        return piece;
    }

    /// <summary>Puts another component on the same node.</summary>
    public static T Also<T>(this T piece, Component other)
        where T : Component => piece.With(_ => piece.Node.Add(other));

    public static T Named<T>(this T piece, string name)
        where T : Component => piece.With(_ => piece.Node.Name = name);

    /// <summary>Starts inactive.</summary>
    public static T Hidden<T>(this T piece)
        where T : Component => piece.With(_ => piece.Node.Active = false);

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic => graphic.With(_ => graphic.Color = color);

    /// <summary>Lies over its neighbours on purpose.</summary>
    public static T Covering<T>(this T piece)
        where T : Component => piece.Node.Get<Covering>() is not null ? piece : piece.Also(new Covering());

    /// <summary>Keeps the pointer from what is beneath.</summary>
    public static T Blocking<T>(this T graphic)
        where T : Graphic => graphic.With(_ => graphic.BlocksPointer = true);

    public static Label AlignedLeft(this Label label) => label.With(_ => label.Align = TextAlign.Left);

    public static Label AlignedRight(this Label label) => label.With(_ => label.Align = TextAlign.Right);

    public static Label Wrapped(this Label label) => label.With(_ => label.Wraps = true);

    public static Button OnClick(this Button button, Action? handler) => button.With(_ => button.Clicked += handler);

    /// <summary>Makes a button low and narrow enough for a row of a list.</summary>
    public static Button Compact(this Button button)
    {
        button.Rect.MinSize = new Vector2(220, 0);
        button.Face!.Padded(20, 6, 20, 16);
        button.Caption?.FontSize = MathF.Min(button.Caption.FontSize, Theme.Strong.Size);
        return button.High(Theme.SmallButtonHeight);
    }

    /// <summary>Adds something to a button's picture, such as a badge, so that it dips with it.</summary>
    public static Button Carrying(this Button button, params Component[] pieces) =>
        button.With(_ => button.Body!.Require<UiRect>().Holding(pieces));
}
