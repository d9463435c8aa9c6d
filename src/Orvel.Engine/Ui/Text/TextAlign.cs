namespace Orvel.Engine.Ui;

/// <summary>How lines of unequal length line up.</summary>
public enum TextAlign
{
    Left,
    Centre,
    Right,
}
