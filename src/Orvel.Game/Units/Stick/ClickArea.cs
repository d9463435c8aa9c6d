/*
 * Passes each press and drag callback on as the matching event, with the pointer data unchanged.
 * It keeps no state, and a callback without subscribers does nothing; Joystick listens to four of
 * the five events and leaves OnDragBegin alone.
 */
namespace Orvel.Game.Units;

/// <summary>Reports the presses and drags on its rectangle as events.</summary>
public sealed class ClickArea : UiComponent, IPressHandler, IDragHandler
{
    public event Action<PointerData>? OnClick;
    public event Action<PointerData>? OnClickUp;
    public event Action<PointerData>? OnDragProcess;
    public event Action<PointerData>? OnDragBegin;
    public event Action<PointerData>? OnDragEnd;

    public void OnPointerDown(PointerData pointer) => OnClick?.Invoke(pointer);

    public void OnPointerUp(PointerData pointer) => OnClickUp?.Invoke(pointer);

    public void OnDrag(PointerData pointer) => OnDragProcess?.Invoke(pointer);

    public void OnDragStart(PointerData pointer) => OnDragBegin?.Invoke(pointer);

    public void OnDragStop(PointerData pointer) => OnDragEnd?.Invoke(pointer);
}
