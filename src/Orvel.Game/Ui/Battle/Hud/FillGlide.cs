namespace Orvel.Game.Ui;

/// <summary>Eases the fill of the image on its node. Unlike a tween, it can be aimed anew on every frame for free.</summary>
public sealed class FillGlide : Component
{
    private float _from;
    private float _to;
    private float _elapsed;
    private float _seconds;

    /// <summary>Moves in real time, also in a pause.</summary>
    public bool IsUnscaled { get; init; }

    private Image Image => field ??= Node.Require<Image>();

    public void MoveTo(float fill, float seconds) =>
        (_from, _to, _elapsed, _seconds) = (Image.FillAmount, Scalar.Clamp01(fill), 0, seconds);

    protected override void OnLateUpdate()
    {
        if (_elapsed >= _seconds)
            return;

        _elapsed += IsUnscaled ? Time.UnscaledDelta : Time.Delta;
        Image.FillAmount = float.Lerp(_from, _to, Ease.Unset.Apply(_elapsed / _seconds));
    }
}
