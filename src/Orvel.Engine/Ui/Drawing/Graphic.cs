namespace Orvel.Engine.Ui;

/// <summary>Something drawn in a node's rectangle, under the node's children. One to a node.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Keeps the pointer from whatever lies beneath.</summary>
    public bool BlocksPointer { get; set; }

    protected internal abstract void Draw(UiDrawList list);

    internal virtual bool Covers(Vector2 localPoint) => Rect.LocalRect.Contains(localPoint);

    protected override void OnCompose() => _ = Rect;
}
