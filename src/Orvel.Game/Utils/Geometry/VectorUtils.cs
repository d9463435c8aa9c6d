namespace Orvel.Game.Utils;

/// <summary>Measures in the horizontal plane, where the game is played.</summary>
public static class VectorUtils
{
    public static float FastXZSqrDist(this Vector3 a, Vector3 b) => a.FlatDistanceSquared(b);

    public static float FastXZDist(this Vector3 a, Vector3 b) => MathF.Sqrt(a.FlatDistanceSquared(b));
}
