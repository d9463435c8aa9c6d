namespace Orvel.Engine.Ui;

/// <summary>
/// The root of an interface. It is laid out 1080 units wide and at least 1920 high, and scaled to the screen;
/// on a wider screen it is the centre column.
/// </summary>
public sealed class Canvas : UiComponent
{
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    /// <summary>Canvases with a higher order are drawn later and get the pointer first. Read when enabled.</summary>
    public int Order { get; set; }

    /// <summary>Pixels per unit.</summary>
    public float ScaleFactor { get; private set; } = 1;

    /// <summary>The units of screen on either side of the centre column.</summary>
    public float SideMargin { get; private set; }

    /// <summary>Adds every node under a screen point that takes the pointer, topmost first.</summary>
    public void Raycast(Vector2 screenPoint, List<Node> hits) => HitTest.Collect(Rect, screenPoint, hits);

    internal void FitScreen()
    {
        if (!Node.ActiveInHierarchy)
            return;
        var screen = Vector2.Max(Vector2.One, World.Screen);
        ScaleFactor = MathF.Min(screen.X / ReferenceSize.X, screen.Y / ReferenceSize.Y);
        SideMargin = (screen.X / ScaleFactor - ReferenceSize.X) / 2;
        Rect.Resize(new Vector2(ReferenceSize.X, screen.Y / ScaleFactor));

        var centre = new Vector3(screen / 2, 0);
        if (Node.LocalScale.X == ScaleFactor && Node.Position == centre)
            return;
        Node.LocalScale = new Vector3(ScaleFactor);
        Node.Position = centre;
    }

    protected override void OnCompose() => _ = Rect;

    protected override void OnEnable()
    {
        World.Service<UiSystem>().Add(this);
        FitScreen();
    }

    protected override void OnDisable() => World.Service<UiSystem>().Remove(this);
}
