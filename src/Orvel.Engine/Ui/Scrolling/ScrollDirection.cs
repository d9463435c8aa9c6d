namespace Orvel.Engine.Ui;

/// <summary>The axis along which something scrolls.</summary>
public enum ScrollDirection
{
    Vertical,
    Horizontal,
}
