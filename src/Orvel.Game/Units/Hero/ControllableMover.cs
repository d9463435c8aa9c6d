/*
 * Drives the hero's rigid body once per OnFixedUpdate call: input sets the velocity and the
 * animation, and the facing follows the look target or, without one, the last movement direction.
 * SetLookTarget and SetRotationEnabled only store what the next step reads, while ResetForces acts
 * on the body at once.
 */
namespace Orvel.Game.Units;

/// <summary>Moves the hero by the player's input and turns him toward his target.</summary>
public sealed class ControllableMover(
    Player player,
    IAnimatorWithMove animator,
    InputProvider inputProvider,
    BattleGlobals battleGlobals,
    UnitParameters parameters
)
{
    // The camera looks along the world's diagonal, so "up" on the stick must go that way too.
    private static readonly Quaternion CameraTurn = Rotations.Yaw(45);

    private Unit? _lookTarget;
    /// <summary>
    /// Kept after the input ends, so a hero who stops goes on facing the way he last walked.
    /// </summary>
    private Vector3 _moveDirection = Vector3.UnitZ;
    private bool _needRotate = true;
    private bool _isBlocked;

    public event Action<bool>? OnMove;

    private float SpeedMultiplier => battleGlobals.moveActionSpeedMultiplier;
    private float MoveSpeed => parameters.MoveSpeed * SpeedMultiplier;
    private float RotationSpeed => parameters.RotationSpeed * SpeedMultiplier;

    public void SetLookTarget(Unit? target) => _lookTarget = target;

    public void SetRotationEnabled(bool enabled) => _needRotate = enabled;

    public void OnFixedUpdate()
    {
        if (_isBlocked || !player.IsAlive)
            return;

        var moved = inputProvider.IsInputPressed();
        if (moved)
            _moveDirection = Vector3.Transform(inputProvider.GetMoveDirection(), CameraTurn);
        player.RigidBody.Velocity = moved ? _moveDirection * MoveSpeed : Vector3.Zero;
        animator.PlayMoveAnimation(moved);
        OnMove?.Invoke(moved);

        var body = player.RigidBody.Node;
        var look =
            _lookTarget is { IsDestroyed: false } && _needRotate
                ? _lookTarget.HitPoint.Position - body.Position
                : _moveDirection;
        // TurnToward clamps the share to 1: a speed of 10 with a step of 0.02 turns him 0.2 of the
        // way.
        body.TurnToward(look, RotationSpeed * GameTime.FixedDelta);
    }

    public void ResetForces(bool block)
    {
        // Blocking also makes the body kinematic, and only a call with false lets OnFixedUpdate
        // move him again.
        player.RigidBody.Velocity = Vector3.Zero;
        player.RigidBody.IsKinematic = block;
        _isBlocked = block;
    }
}
