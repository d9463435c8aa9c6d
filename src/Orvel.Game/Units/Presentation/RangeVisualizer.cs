/*
 * Keeps a flat, slowly turning circle at the size of the main weapon's AttackDistance. OnUpdate
 * turns and resizes it each frame, so a change of weapon or reach shows without an event. Its
 * colour changes only when the player reports a new target.
 */
namespace Orvel.Game.Units;

/// <summary>The circle on the ground that shows how far the hero's weapon reaches.</summary>
public sealed class RangeVisualizer : Component
{
    private const float _rotateSpeed = 10;

    [Authored]
    private Player _player = null!;

    [Authored]
    private SpriteRenderer _sprite = null!;

    [Authored]
    private Color _hasTargetColor;

    /// <summary>
    /// The sprite's own colour, read at creation before UpdateColor can replace it, and restored
    /// when there is no target.
    /// </summary>
    private Color _baseColor;
    private float _angle;

    protected override void OnCreate() => _baseColor = _sprite.Color;

    protected override void OnStart()
    {
        _player.OnTargetChanged += UpdateColor;
        UpdateRangeView();
    }

    protected override void OnUpdate()
    {
        // Degrees, wrapped below 360 so that the angle does not grow without end.
        _angle = (_angle + Time.Delta * _rotateSpeed) % 360;
        Node.Rotation = Rotations.Euler(90, _angle, 0);
        UpdateRangeView();
    }

    protected override void OnDestroy() => _player.OnTargetChanged -= UpdateColor;

    private void UpdateRangeView()
    {
        // With no main weapon the circle keeps its last size.
        if (_player.MainWeapon is { } weapon)
            Node.LocalScale = Vector3.One * weapon.AttackDistance;
    }

    private void UpdateColor(Unit? target) => _sprite.Color = target.Exists() ? _hasTargetColor : _baseColor;
}
