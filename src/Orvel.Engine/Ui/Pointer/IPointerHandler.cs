namespace Orvel.Engine.Ui;

/// <summary>
/// A component that takes the pointer over its node's rectangle. A gesture goes to the nearest node, from the
/// topmost one under the pointer upward, that has an enabled handler for it.
/// </summary>
public interface IPointerHandler;

/// <summary>The release comes to whoever got the press, wherever the pointer is by then.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerData pointer);
    void OnPointerUp(PointerData pointer);
}

/// <summary>A press and a release on the same node, with no scrolling between them.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnPointerClick(PointerData pointer);
}

public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerData pointer) { }
    void OnPointerExit(PointerData pointer);
}

/// <summary>A drag goes on outside the node until the release.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnDragStart(PointerData pointer) { }
    void OnDrag(PointerData pointer);
    void OnDragStop(PointerData pointer) { }

    /// <summary>
    /// Told of every press on it, before anything else is: it stops what still moves it on its own, and says whether
    /// anything did. A press that stops a coasting list is no tap on what passes under the finger.
    /// </summary>
    bool StopOnPress() => false;
}

public interface IWheelHandler : IPointerHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}
