namespace Orvel.Engine.Maths;

/// <summary>Vector helpers. Y is up, so "flat" means in the ground plane.</summary>
public static class Vectors
{
    public static Vector3 Flat(this Vector3 v) => new(v.X, 0, v.Z);

    public static Vector3 WithY(this Vector3 v, float y) => new(v.X, y, v.Z);

    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    /// <summary>The ground point of a map position.</summary>
    public static Vector3 OnGround(this Vector2 v) => new(v.X, 0, v.Y);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 v) =>
        v.Length() is > 1e-5f and var length ? v / length : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 v) =>
        v.Length() is > 1e-5f and var length ? v / length : Vector2.Zero;

    public static float FlatDistanceSquared(this Vector3 a, Vector3 b)
    {
        var (x, z) = (a.X - b.X, a.Z - b.Z);
        return x * x + z * z;
    }

    public static float FlatDistance(this Vector3 a, Vector3 b) => MathF.Sqrt(a.FlatDistanceSquared(b));

    public static Vector3 Rotated(this Vector3 v, Quaternion rotation) => Vector3.Transform(v, rotation);

    public static Vector3 MoveTowards(this Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= maxStep || distance == 0 ? to : from + (to - from) * (maxStep / distance);
    }

    /// <summary>The unsigned angle between two directions, in degrees.</summary>
    public static float AngleTo(this Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Scalar.RadiansToDegrees;
}
