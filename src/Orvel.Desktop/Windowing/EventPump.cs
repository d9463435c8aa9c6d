using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Orvel.Desktop.Windowing;

/// <summary>Hands the window's queued events to the world, in the order in which they happened.</summary>
public sealed unsafe class EventPump(GameWindow window, World world)
{
    // A finger's pointer id is its slot here plus one; 0 is the mouse.
    private readonly SDL_FingerID?[] _fingers = new SDL_FingerID?[10];
    private readonly HeldKeys _keys = new(world.Input);
    private bool _isMouseHeld;

    // The library counts the button held until it hears it come up, and it hears nothing of a release over another
    // program. It then takes the next press for the one it still counts held, and reports only its release.
    private bool _isReleaseUnheard;
    private bool _isPressUnreported;

    public const string WindowDestroyedMessage = "The window was destroyed by another program";

    /// <returns>False once the player has closed the window, or another program has destroyed it.</returns>
    public bool Pump()
    {
        // A release that comes in this pump may still be that of the press let go elsewhere.
        var isPressLetGo = _isReleaseUnheard && !IsLeftHeldNow;
        SDL_PumpEvents();
        var (width, height) = window.PixelSize;
        world.Screen = new Vector2(width, height);

        SDL_Event next;
        while (!window.IsDestroyed && SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                return false;
            Deliver(next);
        }
        // The game ends as it does when the player closes the window: there is no other way back to it.
        if (window.IsDestroyed)
        {
            world.Log.Info(WindowDestroyedMessage);
            return false;
        }
        _isPressUnreported |= isPressLetGo && _isReleaseUnheard;
        return true;
    }

    private void Deliver(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                if (!e.button.down && _isPressUnreported && !_isMouseHeld)
                    PushMouse(PointerAction.Down, e.button.x, e.button.y);
                (_isReleaseUnheard, _isPressUnreported) = (false, false);
                _isMouseHeld = e.button.down;
                PushMouse(e.button.down ? PointerAction.Down : PointerAction.Up, e.button.x, e.button.y);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                if (_isPressUnreported && !_isMouseHeld && IsLeftHeldNow)
                {
                    _isMouseHeld = true;
                    PushMouse(PointerAction.Down, e.motion.x, e.motion.y);
                }
                PushMouse(PointerAction.Move, e.motion.x, e.motion.y);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                PushMouse(PointerAction.Wheel, e.wheel.mouse_x, e.wheel.mouse_y, e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                PushFinger(PointerAction.Down, e.tfinger);
                break;
            case SDL_EVENT_FINGER_MOTION:
                PushFinger(PointerAction.Move, e.tfinger);
                break;
            case SDL_EVENT_FINGER_UP:
                PushFinger(PointerAction.Up, e.tfinger);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                PushFinger(PointerAction.Cancel, e.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN:
                _keys.Press(e.key.scancode, e.key.key);
                break;
            case SDL_EVENT_KEY_UP:
                _keys.Release(e.key.scancode);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                _keys.ReleaseAll();
                CancelPresses();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                world.App.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED:
                world.App.SetPaused(false);
                window.KeepOnScreenOnceRestored();
                break;
            case SDL_EVENT_WINDOW_MAXIMIZED:
                world.App.SetPaused(false);
                break;
            case SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED
            or SDL_EVENT_DISPLAY_USABLE_BOUNDS_CHANGED
            or SDL_EVENT_DISPLAY_MOVED
            or SDL_EVENT_DISPLAY_REMOVED:
                window.KeepOnScreen();
                break;
            case SDL_EVENT_LOW_MEMORY:
                world.App.RaiseLowMemory();
                break;
        }
    }

    /// <summary>
    /// Once another program has the focus, the release of a press may go to it instead, which would leave the stick
    /// steering on its own.
    /// </summary>
    private void CancelPresses()
    {
        if (_isMouseHeld)
            world.Input.Push(new PointerEvent(PointerAction.Cancel, Vector2.Zero));
        _isReleaseUnheard |= _isMouseHeld;
        _isMouseHeld = false;
        for (var slot = 0; slot < _fingers.Length; slot++)
        {
            if (_fingers[slot] is null)
                continue;
            world.Input.Push(new PointerEvent(PointerAction.Cancel, Vector2.Zero, Id: slot + 1));
            _fingers[slot] = null;
        }
    }

    /// <summary>Whether the button is down at this moment, as the desktop tells it.</summary>
    private static bool IsLeftHeldNow
    {
        get
        {
            float x,
                y;
            return (SDL_GetGlobalMouseState(&x, &y) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;
        }
    }

    private void PushMouse(PointerAction action, float x, float y, float wheel = 0)
    {
        var density = window.PixelDensity;
        world.Input.Push(new PointerEvent(action, new Vector2(x * density, world.Screen.Y - y * density), wheel));
    }

    private void PushFinger(PointerAction action, in SDL_TouchFingerEvent touch)
    {
        // A touchpad reports fingers too, but it already moves the mouse.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;
        var slot = Array.IndexOf(_fingers, action == PointerAction.Down ? null : touch.fingerID);
        if (slot < 0)
            return;
        _fingers[slot] = action is PointerAction.Up or PointerAction.Cancel ? null : touch.fingerID;
        world.Input.Push(new PointerEvent(action, new Vector2(touch.x, 1 - touch.y) * world.Screen, Id: slot + 1));
    }
}
