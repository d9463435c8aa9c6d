namespace Orvel.Game.Utils;

/// <summary>View-cone tests in the plane. The forward vector is a unit vector; the angle is the whole cone's, in degrees.</summary>
public static class InFOV
{
    private const float ShortestOffset = 1e-5f;

    public static bool IsInFOV(Vector2 origin, Vector2 forward, Vector2 target, float angle)
    {
        var offset = target - origin;
        var length = offset.Length();
        var cosine = length > ShortestOffset ? Vector2.Dot(forward, offset / length) : 0;
        return cosine >= 1 || float.RadiansToDegrees(MathF.Acos(cosine)) <= angle / 2;
    }

    public static bool IsInFOV(Vector2 origin, Vector2 forward, Vector2 target, float angle, float distance) =>
        Vector2.Distance(origin, target) <= distance && IsInFOV(origin, forward, target, angle);
}
