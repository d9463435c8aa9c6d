namespace Orvel.Game.Units;

/// <summary>Where a gun held against an obstacle reaches: into it, or past it when it is thin.</summary>
public static class Muzzle
{
    private static readonly int ObstacleMask = Layers.Mask("ObstacleHit");

    /// <summary>
    /// Whether an obstacle stands between the shooter and the muzzle. A ray from the muzzle meets neither one that it
    /// starts in nor one that it has passed; seen from the shooter, at the muzzle's height, it meets both.
    /// </summary>
    public static bool IsPastAnObstacle(World world, Unit shooter, Vector3 muzzle, out RayHit obstacle)
    {
        var from = shooter.Node.Position.WithY(muzzle.Y);
        var reach = muzzle - from;
        return world.Physics.Raycast(from, reach, out obstacle, reach.Length(), ObstacleMask);
    }
}
