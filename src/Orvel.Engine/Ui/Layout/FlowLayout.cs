namespace Orvel.Engine.Ui;

/// <summary>A layout that puts its children one after another.</summary>
public abstract class FlowLayout : Layout
{
    public float Gap { get; set; }

    /// <summary>Where the children sit when they leave room: 0 at the left or top, 1 at the right or bottom.</summary>
    public float Justify { get; set; } = 0.5f;
}
