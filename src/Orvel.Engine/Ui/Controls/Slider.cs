/*
 * Turns a pointer position into a value between Min and Max, shown by the fill and handle. Presses
 * and drags go through MoveTo to Value, which leaves clamping and display to SetSilently, then
 * raises Changed.
 */
namespace Orvel.Engine.Ui;

/// <summary>A value set by pressing or dragging along the node's width.</summary>
public sealed class Slider : UiComponent, IPressHandler, IDragHandler
{
    private float _value;

    /// <summary>Raised with the new value, whether the player or the code changed it.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public Image? Fill { get; init; }
    public UiRect? Handle { get; init; }

    public float Value
    {
        get => _value;
        set
        {
            // Compared after clamping: with a Max of 1, setting 5 on a full slider raises nothing.
            var before = _value;
            SetSilently(value);
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    public void SetSilently(float value)
    {
        _value = MathF.Max(Min, MathF.Min(Max, value));
        // From 10 to 20, a value of 15 gives 0.5; an empty range gives 0 instead of dividing by
        // zero.
        var fraction = Max > Min ? (_value - Min) / (Max - Min) : 0;
        Fill?.FillAmount = fraction;
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(fraction, 0.5f);
    }

    void IPressHandler.OnPointerDown(PointerData pointer) => MoveTo(pointer.Position);

    void IPressHandler.OnPointerUp(PointerData pointer) { }

    void IDragHandler.OnDrag(PointerData pointer) => MoveTo(pointer.Position);

    /// <summary>
    /// Setting Min or Max does not clamp the value again, so enabling does, without raising
    /// Changed.
    /// </summary>
    protected override void OnEnable() => SetSilently(_value);

    private void MoveTo(Vector2 screenPoint)
    {
        var track = Rect.LocalRect.Shrink(Rect.Padding);
        Value = Scalar.Lerp(Min, Max, (Rect.ToLocal(screenPoint).X - track.Min.X) / track.Width);
    }
}
