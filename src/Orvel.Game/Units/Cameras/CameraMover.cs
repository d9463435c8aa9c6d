/*
 * Moves its node towards the target on each fixed step. OnCreate starts JumpToTarget, which places
 * the camera at once when a target exists; Follow later swaps target and speed.
 */
namespace Orvel.Game.Units;

/// <summary>Eases the camera after its target, by default the hero, at a fixed offset and height.</summary>
public sealed class CameraMover : Component, IChecked
{
    [Authored]
    private Vector3 _cameraOffset;

    [Within(0, 100)]
    [Authored]
    private float _speed;

    [Authored]
    private Node? _target;

    public Vector3 GetTargetCameraPosition() => _target!.Position.Flat() + _cameraOffset;

    public void Follow(Node target, float speed) => (_target, _speed) = (target, speed);

    public void Check(ContentCheck check) => check.Require(_speed > 0, "speed must be above 0");

    protected override void OnCreate()
    {
        Node.SmoothFixedMotion = true;
        JumpToTarget().Forget(Log);
    }

    protected override void OnFixedStep()
    {
        // Covers a share of the remaining way: speed 5 with a step of 0.02 covers a tenth. The
        // clamp prevents overshooting.
        if (_target.Exists())
            Node.Position = Vector3.Lerp(
                Node.Position,
                GetTargetCameraPosition(),
                Scalar.Clamp01(_speed * GameTime.FixedDelta)
            );
    }

    private async Task JumpToTarget()
    {
        // Looks for a Player each frame until one exists, unless a target is already set.
        while ((_target ??= World.Find<Player>()?.Node) is null)
            await Wait.NextFrame(DestroyToken);
        Node.Position = GetTargetCameraPosition();
    }
}
