namespace Orvel.Engine.Ui;

/// <summary>How an image shows less than all of itself.</summary>
public enum FillMode
{
    /// <summary>From the left. A sliced sprite keeps both its ends.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
