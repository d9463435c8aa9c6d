namespace Orvel.Game.Ui;

/// <summary>A text on a coloured shape: a ribbon, a plate or a badge.</summary>
public sealed class Banner : UiComponent
{
    public required Image Face { get; init; }
    public required Label Label { get; init; }
}
