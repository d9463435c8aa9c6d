using Orvel.Driver;

namespace Orvel.Tools.Play;

/// <summary>Works the on-screen stick with pointer events. It runs no frames itself.</summary>
public sealed class Thumb(TestWorld game)
{
    private const float DragPixels = 45;
    private static readonly Quaternion WorldToView = Rotations.Yaw(-45);

    private bool _isDown;

    private Vector2 Rest => game.World.Screen * new Vector2(0.45f, 0.3f);

    /// <summary>Steers along a direction on the ground; none lifts the thumb.</summary>
    public void Steer(Vector3 direction)
    {
        if (direction == Vector3.Zero)
        {
            Lift();
            return;
        }

        if (!_isDown)
            game.World.Input.Push(new PointerEvent(PointerAction.Down, Rest));
        _isDown = true;
        var drag = direction.Rotated(WorldToView).XZ().Normalized() * DragPixels;
        game.World.Input.Push(new PointerEvent(PointerAction.Move, Rest + drag));
    }

    public void Lift()
    {
        if (_isDown)
            game.World.Input.Push(new PointerEvent(PointerAction.Up, Rest));
        _isDown = false;
    }
}
