namespace Orvel.Game.Units;

/// <summary>The direction in which the player is steering: by the stick, or by the keys while the stick rests.</summary>
public sealed class InputProvider(World world)
{
    private const float ZeroSquared = 1e-10f;

    private Vector2 _input;

    /// <summary>The keys stand in for a finger on this stick, so they rest while a window covers it.</summary>
    public Joystick? Stick { get; set; }

    public void SetInput(Vector2 input) => _input = input;

    public Vector3 GetMoveDirection()
    {
        var input = _input.LengthSquared() < ZeroSquared ? ReadKeys() : _input;
        return input.LengthSquared() > ZeroSquared ? Vector3.Normalize(new Vector3(input.X, 0, input.Y)) : Vector3.Zero;
    }

    public bool IsInputPressed() => GetMoveDirection() != Vector3.Zero;

    private Vector2 ReadKeys()
    {
        var keys = new Vector2(world.Input.Axis("Horizontal"), world.Input.Axis("Vertical"));
        return keys != Vector2.Zero && Stick?.CanBeTouched() == false ? Vector2.Zero : keys;
    }
}
