namespace Orvel.Engine.Platform;

public enum PointerAction
{
    Down,
    Move,
    Up,
    Wheel,

    /// <summary>The press ended without a release, as when the window loses the focus: nothing is clicked.</summary>
    Cancel,
}

/// <summary>What the mouse or a finger did, in pixels from the bottom left of the screen.</summary>
/// <param name="Wheel">Notches turned; positive is away from the player.</param>
/// <param name="Id">Tells fingers apart; the mouse is 0.</param>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Position, float Wheel = 0, int Id = 0);
