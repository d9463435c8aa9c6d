/*
 * Presses and pointer events pile up in "next" buffers through SetKey and Push until BeginFrame
 * swaps them with the buffers that readers see. Held keys have no such buffer: they change at
 * once, even in the middle of a frame.
 */
namespace Orvel.Engine.Platform;

/// <summary>Collects input between frames and shows it to the next one, so that no quick click is lost.</summary>
public sealed class InputState
{
    private readonly HashSet<Key> _held = [];
    private HashSet<Key> _pressed = [];
    private HashSet<Key> _pressedNext = [];
    private List<PointerEvent> _pointerEvents = [];
    private List<PointerEvent> _pointerEventsNext = [];

    /// <summary>
    /// BeginFrame later empties and refills this same list, so copy whatever must outlast the
    /// frame.
    /// </summary>
    public IReadOnlyList<PointerEvent> PointerEvents => _pointerEvents;

    public bool IsHeld(Key key) => _held.Contains(key);

    public bool WasPressed(Key key) => _pressed.Contains(key);

    /// <summary>-1, 0 or 1, from WASD and the arrows.</summary>
    public float Axis(string name) =>
        name switch
        {
            "Horizontal" => Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
            "Vertical" => Either(Key.W, Key.Up) - Either(Key.S, Key.Down),
            _ => throw new ArgumentOutOfRangeException(nameof(name), name, "No such axis."),
        };

    public void Push(PointerEvent pointerEvent) => _pointerEventsNext.Add(pointerEvent);

    public void SetKey(Key key, bool isDown)
    {
        // Add is false for a key already down, so a repeated down is no new press. A key tapped
        // and released between frames still reads as pressed, though not as held.
        if (!isDown)
            _held.Remove(key);
        else if (_held.Add(key))
            _pressedNext.Add(key);
    }

    public void ReleaseAllKeys() => _held.Clear();

    internal void BeginFrame()
    {
        (_pressed, _pressedNext) = (_pressedNext, _pressed);
        (_pointerEvents, _pointerEventsNext) = (_pointerEventsNext, _pointerEvents);
        _pressedNext.Clear();
        _pointerEventsNext.Clear();
    }

    private int Either(Key first, Key second) => IsHeld(first) || IsHeld(second) ? 1 : 0;
}
