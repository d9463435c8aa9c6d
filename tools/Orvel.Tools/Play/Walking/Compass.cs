namespace Orvel.Tools.Play;

/// <summary>The directions on the ground that the bot tells apart.</summary>
public static class Compass
{
    private const int Points = 16;

    public static IReadOnlyList<Vector3> Directions { get; } =
    [.. Enumerable.Range(0, Points).Select(i => Vector3.UnitZ.Rotated(Rotations.Yaw(i * 360f / Points)))];
}
