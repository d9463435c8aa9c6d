namespace Orvel.Engine.Rendering;

/// <summary>Flat coordinates laid into the world.</summary>
internal readonly record struct QuadPlane(Vector3 Origin, Vector3 Right, Vector3 Up)
{
    public Vector3 At(Vector2 point) => Origin + Right * point.X + Up * point.Y;
}
