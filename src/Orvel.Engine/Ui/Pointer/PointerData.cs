namespace Orvel.Engine.Ui;

/// <summary>The state of the mouse or finger, in screen pixels with y up.</summary>
/// <param name="Delta">The movement since the last report.</param>
public readonly record struct PointerData(Vector2 Position, Vector2 Delta = default, Vector2 PressPosition = default);
