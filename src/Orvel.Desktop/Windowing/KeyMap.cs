using SDL;
using static SDL.SDL_Scancode;

namespace Orvel.Desktop.Windowing;

/// <summary>Names keys by where they lie, so that WASD stays a cross on every keyboard layout.</summary>
internal static class KeyMap
{
    /// <summary>
    /// By place first; then the keys that bear the letters W, A, S and D walk too, as the game tells the player, on
    /// layouts that put them elsewhere.
    /// </summary>
    public static Key? Find(SDL_Scancode code, SDL_Keycode letter) =>
        Find(code)
        ?? letter switch
        {
            SDL_Keycode.SDLK_W => Key.W,
            SDL_Keycode.SDLK_A => Key.A,
            SDL_Keycode.SDLK_S => Key.S,
            SDL_Keycode.SDLK_D => Key.D,
            _ => null,
        };

    private static Key? Find(SDL_Scancode code) =>
        code switch
        {
            SDL_SCANCODE_W => Key.W,
            SDL_SCANCODE_A => Key.A,
            SDL_SCANCODE_S => Key.S,
            SDL_SCANCODE_D => Key.D,
            >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_SCANCODE_1),
            >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_9 => Key.Digit1 + (code - SDL_SCANCODE_KP_1),
            SDL_SCANCODE_0 or SDL_SCANCODE_KP_0 => Key.Digit0,
            SDL_SCANCODE_LEFT => Key.Left,
            SDL_SCANCODE_RIGHT => Key.Right,
            SDL_SCANCODE_UP => Key.Up,
            SDL_SCANCODE_DOWN => Key.Down,
            SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
            SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_SCANCODE_KP_MULTIPLY => Key.KeypadMultiply,
            SDL_SCANCODE_KP_DIVIDE => Key.KeypadDivide,
            _ => null,
        };
}
