namespace Orvel.Engine.Ui;

/// <summary>
/// The feel of everything that scrolls: dragging, the wheel, coasting, springing back from the ends and snapping.
/// It only keeps a position, from 0 at the top or left to <see cref="Max"/>; its view moves the content.
/// </summary>
public sealed class Scroller : UiComponent, IDragHandler, IWheelHandler
{
    private const float WheelUnits = 160;
    private const float Friction = 4;
    private const float SettleSeconds = 0.22f;
    private const float OverscrollResistance = 0.35f;
    private const float FlickSeconds = 0.15f;
    private const float RestUnitsPerSecond = 10;

    // Slower than this a list looks still, and a press on it is meant for what is under the finger.
    private const float CoastingUnitsPerSecond = 50;

    private float _position;
    private float _velocity;
    private float _lastPosition;
    private float _unspentNotches;
    private bool _isDragged;
    private (float From, float To, float Seconds, float Elapsed)? _glide;

    /// <summary>Raised with the new position.</summary>
    public event Action<float>? Moved;

    public ScrollDirection Direction { get; set; }

    /// <summary>The interface units that one step of position covers.</summary>
    public float Pitch { get; set; } = 1;
    public float Max { get; set; }

    /// <summary>Comes to rest only on whole positions.</summary>
    public bool Snaps { get; set; }

    /// <summary>The position grows toward the top or left instead.</summary>
    public bool IsReversed { get; set; }

    /// <summary>Setting it stops any movement.</summary>
    public float Position
    {
        get => _position;
        set
        {
            (_velocity, _glide) = (0, null);
            MoveTo(Clamp(value));
        }
    }

    private float Sign => IsReversed ? -1 : 1;

    public void ScrollTo(float position, float seconds = SettleSeconds) =>
        (_velocity, _glide) = (0, (_position, Clamp(position), seconds, 0));

    bool IDragHandler.StopOnPress()
    {
        var wasCoasting = MathF.Abs(_velocity) * Pitch > CoastingUnitsPerSecond;
        _velocity = 0;
        return wasCoasting;
    }

    void IDragHandler.OnDragStart(PointerData pointer) =>
        (_isDragged, _velocity, _glide, _lastPosition) = (Max > 0, 0, null, _position);

    void IDragHandler.OnDrag(PointerData pointer)
    {
        if (!_isDragged)
            return;
        var moved = Rect.ToLocal(pointer.Position) - Rect.ToLocal(pointer.Position - pointer.Delta);
        var step = Sign * (Direction == ScrollDirection.Vertical ? moved.Y : -moved.X) / Pitch;
        if (float.IsFinite(step))
            MoveTo(_position + step * (_position == Clamp(_position) ? 1 : OverscrollResistance));
    }

    void IDragHandler.OnDragStop(PointerData pointer)
    {
        // What the hand moved in this frame is the end of the flick; on a slow machine it may be all of it.
        if (_position != _lastPosition)
            FollowHand(Time.UnscaledDelta);
        _isDragged = false;
        if (Snaps)
            ScrollTo(MathF.Round(_position + Math.Clamp(_velocity * FlickSeconds, -0.5f, 0.5f)));
    }

    void IWheelHandler.OnWheel(float notches)
    {
        // A list held by a drag stays under the hand; a glide set up now would pull it back on release.
        if (_isDragged)
            return;
        var from = _glide?.To ?? _position;
        if (!Snaps)
        {
            ScrollTo(from - Sign * notches * WheelUnits / Pitch);
            return;
        }

        // A touchpad reports one swipe as dozens of small fractions of a notch.
        _unspentNotches += notches;
        var steps = MathF.Truncate(_unspentNotches);
        _unspentNotches -= steps;
        if (steps != 0)
            ScrollTo(MathF.Round(from) - steps);
    }

    protected override void OnUpdate()
    {
        var delta = Time.UnscaledDelta;
        if (delta <= 0)
            return;
        if (_isDragged)
            FollowHand(delta);
        else if (_glide is var (from, to, seconds, elapsed))
        {
            elapsed += delta;
            _glide = elapsed < seconds ? (from, to, seconds, elapsed) : null;
            MoveTo(elapsed < seconds ? float.Lerp(to, from, MathF.Pow(1 - elapsed / seconds, 3)) : to);
        }
        else if (_position != Clamp(_position))
            ScrollTo(_position);
        else if (MathF.Abs(_velocity) * Pitch > RestUnitsPerSecond)
        {
            MoveTo(_position + _velocity * delta);
            _velocity *= MathF.Exp(-Friction * delta);
        }
    }

    protected override void OnDisable() => (_isDragged, _velocity) = (false, 0);

    private void FollowHand(float delta)
    {
        if (delta <= 0)
            return;
        _velocity = float.Lerp(_velocity, (_position - _lastPosition) / delta, MathF.Min(1, delta * 20));
        _lastPosition = _position;
    }

    private float Clamp(float position) => Math.Clamp(position, 0, MathF.Max(0, Max));

    private void MoveTo(float position)
    {
        if (position == _position)
            return;
        _position = position;
        Moved?.Invoke(position);
    }
}
