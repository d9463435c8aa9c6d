namespace Orvel.Game.Ui;

/// <summary>How a label looks. Prose is lighter, has no outline and wraps.</summary>
public sealed record TextStyle(float Size, Color Color, bool IsProse = false);
