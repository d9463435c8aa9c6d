namespace Orvel.Engine.Ui;

/// <summary>Turns the raw pointer events of a frame into presses, clicks, hovers and drags.</summary>
internal sealed class PointerRouter(UiSystem ui, World world)
{
    // A shaky tap on a button in a list must stay a tap. In interface units.
    private const float DragThreshold = 20;

    private readonly List<Node> _hits = [];
    private PointerData _pointer;
    private Node? _hovered;
    private Node? _pressed;
    private Node? _clickTarget;
    private Node? _dragTarget;
    private bool _isDragging;
    private int? _finger;
    private Vector2 _screen;
    private bool _isResized;

    public void Route()
    {
        // A resized window moves every point of the screen, which is no movement of the hand. The next event, in
        // this frame or a later one, shows where the pointer now is.
        _isResized |= world.Screen != _screen;
        _screen = world.Screen;
        // What the pointer rests on may go with its scene; held here, it would keep that whole scene alive.
        if (_hovered is { IsDestroyed: true })
            _hovered = null;
        var events = world.Input.PointerEvents;
        for (var i = 0; i < events.Count; i++)
        {
            var raw = events[i];

            // A second finger must not take over the first one's gesture.
            if (_finger is { } finger && raw.Id != finger)
                continue;
            if (raw.Action is PointerAction.Down or PointerAction.Up or PointerAction.Cancel)
                _finger = raw.Action == PointerAction.Down ? raw.Id : null;
            if (raw.Action == PointerAction.Cancel)
            {
                Release(null);
                continue;
            }

            if (_isResized)
            {
                var shift = raw.Position - _pointer.Position;
                _pointer = _pointer with { Position = raw.Position, PressPosition = _pointer.PressPosition + shift };
                _isResized = false;
            }
            _pointer = _pointer with { Position = raw.Position, Delta = raw.Position - _pointer.Position };
            ui.Raycast(raw.Position, _hits);
            var top = _hits.Count > 0 ? _hits[0] : null;
            Hover(HitTest.FindHandler<IHoverHandler>(top));
            switch (raw.Action)
            {
                case PointerAction.Down:
                    Press(top);
                    break;
                case PointerAction.Move:
                    Drag();
                    break;
                case PointerAction.Up:
                    Release(top);
                    break;
                case PointerAction.Wheel:
                    var target = HitTest.FindHandler<IWheelHandler>(top);
                    HitTest.Send<IWheelHandler, float>(target, raw.Wheel, static (h, notches) => h.OnWheel(notches));
                    break;
            }
        }
        // Only a buffer: the hits of the last event must not outlive their nodes either.
        _hits.Clear();
    }

    private void Hover(Node? node)
    {
        if (node == _hovered)
            return;
        Send<IHoverHandler>(_hovered, static (h, p) => h.OnPointerExit(p));
        _hovered = node;
        Send<IHoverHandler>(_hovered, static (h, p) => h.OnPointerEnter(p));
    }

    private void Press(Node? top)
    {
        // Ends a gesture whose release was lost.
        Release(null);
        _pointer = _pointer with { PressPosition = _pointer.Position };
        _pressed = HitTest.FindHandler<IPressHandler>(top);
        _clickTarget = HitTest.FindHandler<IClickHandler>(top);
        _dragTarget = HitTest.FindHandler<IDragHandler>(top);
        if (StopsOnPress(_dragTarget))
            _clickTarget = null;
        Send<IPressHandler>(_pressed, static (h, p) => h.OnPointerDown(p));
    }

    private void Drag()
    {
        if (_dragTarget is not { IsDestroyed: false, ActiveInHierarchy: true })
            return;
        if (!_isDragging)
        {
            if (_pressed != _dragTarget || _clickTarget is not null)
            {
                var threshold = DragThreshold * (_dragTarget.GetInParents<Canvas>()?.ScaleFactor ?? 1);
                if (Vector2.Distance(_pointer.Position, _pointer.PressPosition) < threshold)
                    return;
            }
            _isDragging = true;
            _clickTarget = null;
            if (_pressed != _dragTarget)
                EndPress();
            Send<IDragHandler>(_dragTarget, static (h, p) => h.OnDragStart(p));
        }
        Send<IDragHandler>(_dragTarget, static (h, p) => h.OnDrag(p));
    }

    private void Release(Node? top)
    {
        EndPress();
        if (_clickTarget is { } clicked && clicked == HitTest.FindHandler<IClickHandler>(top))
            HitTest.Click(clicked, _pointer);
        if (_isDragging)
            Send<IDragHandler>(_dragTarget, static (h, p) => h.OnDragStop(p));
        (_clickTarget, _dragTarget, _isDragging) = (null, null, false);
    }

    private void EndPress()
    {
        Send<IPressHandler>(_pressed, static (h, p) => h.OnPointerUp(p));
        _pressed = null;
    }

    private static bool StopsOnPress(Node? node)
    {
        var stopped = false;
        for (var i = 0; node is not null && i < node.Components.Count; i++)
            if (node.Components[i] is IDragHandler handler and Component { Enabled: true })
                stopped |= handler.StopOnPress();
        return stopped;
    }

    private void Send<T>(Node? node, Action<T, PointerData> call) => HitTest.Send(node, _pointer, call);
}
