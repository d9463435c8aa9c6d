namespace Orvel.Engine.Platform;

/// <summary>The keyboard keys that the game can ask about.</summary>
public enum Key
{
    A,
    D,
    S,
    W,
    Digit0,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
    Digit8,
    Digit9,
    Left,
    Right,
    Up,
    Down,
    Enter,
    Backspace,
    KeypadMultiply,
    KeypadDivide,
}
