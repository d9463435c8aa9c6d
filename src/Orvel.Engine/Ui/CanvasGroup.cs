namespace Orvel.Engine.Ui;

/// <summary>Fades a node and everything under it, or lets the pointer through them.</summary>
public sealed class CanvasGroup : UiComponent
{
    public float Alpha { get; set; } = 1;
    public bool BlocksPointer { get; set; } = true;
}
