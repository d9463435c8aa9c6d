/*
 * Keeps a spinning marker under the player's target and shows two further markers along with it.
 * SetTarget, subscribed only while this component is enabled, stores the target, switches the
 * markers and sizes the main one. OnLateUpdate then moves and turns that one for as long as the
 * target exists.
 */
namespace Orvel.Game.Units;

/// <summary>The marker that spins under the hero's target.</summary>
public sealed class TargetVisualizer : Component
{
    private const float _rotateSpeed = 20;

    [Authored]
    private Player _player = null!;

    [Authored]
    private Node _targetMarker = null!;

    [Authored]
    private Node _accyracyMarkerLeft = null!;

    [Authored]
    private Node _accyracyMarkerRight = null!;

    private Unit? _target;
    private float _targetMarkerHeight;
    private float _angle;

    public bool HasTarget => _target.Exists();

    /// <summary>
    /// The marker's world height at creation is kept, so it follows a target across the ground but
    /// not up or down.
    /// </summary>
    protected override void OnCreate() => _targetMarkerHeight = _targetMarker.Position.Y;

    protected override void OnEnable() => _player.OnTargetChanged += SetTarget;

    protected override void OnDisable() => _player.OnTargetChanged -= SetTarget;

    protected override void OnLateUpdate()
    {
        if (!HasTarget)
            return;

        _angle = (_angle + Time.Delta * _rotateSpeed) % 360;
        _targetMarker.Position = _target!.Node.Position.WithY(_targetMarkerHeight);
        _targetMarker.Rotation = Rotations.Euler(90, _angle, 0);
    }

    private void SetTarget(Unit? target)
    {
        _target = target;
        // A null target, or one that no longer exists, switches off all three markers.
        _targetMarker.Active = _accyracyMarkerLeft.Active = _accyracyMarkerRight.Active = HasTarget;
        if (HasTarget)
            _targetMarker.LocalScale = Vector3.One * target!.Size;
    }
}
