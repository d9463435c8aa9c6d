namespace Orvel.Game.Utils;

/// <summary>Aims lobbed shots and thrown drops.</summary>
public static class BallisticsUtils
{
    private const float SpeedStep = 2;

    /// <summary>The higher of the two arcs that meet the ground under the target, with more speed if it is out of reach.</summary>
    public static Vector3 LaunchVelocity(Vector3 launchPoint, Vector3 targetPoint, float velocity, float gravity)
    {
        var offset = targetPoint.XZ() - launchPoint.XZ();
        var distance = offset.Length();
        if (distance == 0)
            return new Vector3(0, velocity, 0);

        while (Discriminant(velocity) < 0)
            velocity += SpeedStep;

        var angle = MathF.Atan2(velocity * velocity + MathF.Sqrt(Discriminant(velocity)), gravity * distance);
        var horizontal = offset / distance * (velocity * MathF.Cos(angle));
        return new Vector3(horizontal.X, velocity * MathF.Sin(angle), horizontal.Y);

        float Discriminant(float v) =>
            v * v * v * v - gravity * (gravity * distance * distance - 2 * launchPoint.Y * v * v);
    }
}
