namespace Orvel.Game.Levels;

/// <summary>Scenery that can hide a unit from a weapon.</summary>
public sealed class LocationObstacle : Component
{
    private const float Margin = 1f;

    public static bool IsAnyInRange(World world, Vector3 point, float range)
    {
        var reach = range + Margin;
        foreach (var obstacle in world.Registry<LocationObstacle>())
        {
            if (obstacle.Node.Position.FlatDistanceSquared(point) <= reach * reach)
                return true;
        }
        return false;
    }

    protected override void OnCreate() => Node.Layer = Layers.Index("ObstacleHit");

    protected override void OnEnable() => World.Registry<LocationObstacle>().Add(this);

    protected override void OnDisable() => World.Registry<LocationObstacle>().Remove(this);
}
