/*
 * Runs the flash in two phases told apart by _timePassed: alpha rises by about _maxSaturation over
 * _appearDuration, then falls at the matching rate over _disappearDuration. OnCreate books the
 * node's destruction for the end of both and stores the scale that the first phase works from.
 */
namespace Orvel.Game.Utils;

/// <summary>A muzzle flash that fades in, then shrinks and fades out, and destroys itself.</summary>
public sealed class ShotFlash : Component, IChecked
{
    [Within(0, 1)]
    [Authored]
    private float _appearDuration;

    [Within(0, 5)]
    [Authored]
    private float _disappearDuration;

    [Authored]
    private SpriteRenderer _sprite = null!;

    /// <summary>The alpha gained while it appears.</summary>
    [Authored]
    private float _maxSaturation;

    [Authored]
    private float _scaleOnAppear;

    [Authored]
    private float _scaleOnDisappear;

    private Vector3 _scale;
    private float _timePassed;

    /// <summary>
    /// OnUpdate divides by both durations.
    /// </summary>
    public void Check(ContentCheck check) =>
        check.Require(_appearDuration > 0 && _disappearDuration > 0, "both durations must be above 0");

    protected override void OnCreate()
    {
        Node.Destroy(_appearDuration + _disappearDuration);
        _scale = Node.LocalScale;
    }

    protected override void OnUpdate()
    {
        _timePassed += Time.Delta;
        if (_timePassed <= _appearDuration)
        {
            var step = Time.Delta / _appearDuration;
            AddAlpha(_maxSaturation * step);
            // Worked out from the stored scale and this frame's step alone, so it does not build
            // up.
            Node.LocalScale = _scale * (1 + _scaleOnAppear * step);
        }
        else
        {
            var step = Time.Delta / _disappearDuration;
            AddAlpha(-_maxSaturation * step);
            // Divides the current scale, so the shrinking compounds from frame to frame.
            Node.LocalScale /= 1 + _scaleOnDisappear * step;
        }
    }

    private void AddAlpha(float amount) => _sprite.Color = _sprite.Color with { A = _sprite.Color.A + amount };
}
