namespace Orvel.Engine.Maths;

/// <summary>Rotations in degrees. Forward is +Z and a positive yaw turns it towards +X; roll applies first, then pitch, then yaw.</summary>
public static class Rotations
{
    public static Quaternion Euler(float pitch, float yaw, float roll) => Euler(new Vector3(pitch, yaw, roll));

    public static Quaternion Euler(Vector3 degrees)
    {
        var radians = degrees * Scalar.DegreesToRadians;
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion Yaw(float degrees) => About(Vector3.UnitY, degrees);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Scalar.DegreesToRadians);

    /// <summary>Pitch, yaw and roll, each in [0, 360).</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Atan2(-m.M32, MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33));
        var isVertical = MathF.Abs(m.M32) > 0.99999f;
        var yaw = isVertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        var roll = isVertical ? 0 : MathF.Atan2(m.M12, m.M22);
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));

        static float Wrap(float radians) => Scalar.Repeat(radians * Scalar.RadiansToDegrees, 360);
    }

    /// <summary>The upright rotation that faces a direction; no rotation for the zero vector.</summary>
    public static Quaternion Look(Vector3 direction) =>
        Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z),
            MathF.Atan2(-direction.Y, direction.XZ().Length()),
            0
        );

    /// <summary>The shortest rotation that takes one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var angle = from.AngleTo(to);
        var axis = Vector3.Cross(from.Normalized(), to.Normalized()).Normalized();
        if (axis != Vector3.Zero)
            return About(axis, angle);
        if (angle < 90)
            return Quaternion.Identity;
        return About(Vector3.Cross(from, MathF.Abs(from.Normalized().Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX), 180);
    }

    public static float Angle(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Scalar.RadiansToDegrees;

    /// <summary>A normalised blend, with <paramref name="t"/> clamped to 0..1.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float t) =>
        Quaternion.Lerp(from, to, Scalar.Clamp01(t));

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        return angle <= maxDegrees ? to : Quaternion.Normalize(Quaternion.Slerp(from, to, maxDegrees / angle));
    }
}
