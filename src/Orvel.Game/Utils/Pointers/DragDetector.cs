/*
 * Turns the drag callbacks of its area into OnDrag and OnEndDrag. Both pass through Report, which
 * drops movements too small to have a direction and hands on the rest with the direction that
 * DirectionOf picks.
 */
namespace Orvel.Game.Utils;

/// <summary>Reports drags over its area, each step with its main direction and its movement.</summary>
public sealed class DragDetector : Component, IDragHandler
{
    private const float LeastSquaredMovement = 1e-10f;

    public event Action<DraggedDirection, Vector2>? OnDrag;
    public event Action<DraggedDirection, Vector2>? OnEndDrag;

    public enum DraggedDirection
    {
        Up = 0,
        Down = 1,
        Right = 2,
        Left = 3,
    }

    void IDragHandler.OnDragStart(PointerData pointer) { }

    void IDragHandler.OnDrag(PointerData pointer) => Report(OnDrag, pointer.Delta);

    void IDragHandler.OnDragStop(PointerData pointer) => Report(OnEndDrag, pointer.Delta);

    private static void Report(Action<DraggedDirection, Vector2>? handler, Vector2 movement)
    {
        // Applies to the end of a drag too: a release without movement raises no OnEndDrag.
        if (movement.LengthSquared() >= LeastSquaredMovement)
            handler?.Invoke(DirectionOf(movement), movement);
    }

    /// <summary>
    /// The longer axis wins and a tie goes to the vertical: (3, -2) is Right, (2, -2) is Down.
    /// </summary>
    private static DraggedDirection DirectionOf(Vector2 movement)
    {
        if (MathF.Abs(movement.X) > MathF.Abs(movement.Y))
            return movement.X > 0 ? DraggedDirection.Right : DraggedDirection.Left;
        return movement.Y > 0 ? DraggedDirection.Up : DraggedDirection.Down;
    }
}
