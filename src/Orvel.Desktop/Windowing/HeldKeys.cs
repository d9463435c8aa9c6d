using SDL;

namespace Orvel.Desktop.Windowing;

/// <summary>
/// Passes key presses to the input, and lets each key go by the key it pressed, even when the layout has changed
/// between its press and its release.
/// </summary>
internal sealed class HeldKeys(InputState input)
{
    private readonly Dictionary<SDL_Scancode, Key> _byPlace = [];

    public void Press(SDL_Scancode place, SDL_Keycode letter)
    {
        if (_byPlace.ContainsKey(place) || KeyMap.Find(place, letter) is not { } key)
            return;
        _byPlace[place] = key;
        input.SetKey(key, true);
    }

    public void Release(SDL_Scancode place)
    {
        if (!_byPlace.Remove(place, out var key))
            return;
        // On some layouts two keys walk the same way: the one at the place of the letter and the one that bears it.
        if (!_byPlace.ContainsValue(key))
            input.SetKey(key, false);
    }

    public void ReleaseAll()
    {
        _byPlace.Clear();
        input.ReleaseAllKeys();
    }
}
