namespace Orvel.Game.Levels;

/// <summary>Scenery that can hide a unit from a weapon.</summary>
public sealed class LocationObstacle : Component, IChecked
{
    private const float Margin = 1f;
    private static readonly int ObstacleLayer = Layers.Index("ObstacleHit");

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

    protected override void OnCreate() => Node.Layer = ObstacleLayer;

    protected override void OnEnable() => World.Registry<LocationObstacle>().Add(this);

    protected override void OnDisable() => World.Registry<LocationObstacle>().Remove(this);

    void IChecked.Check(ContentCheck check) =>
        check.Require(
            Node.Get<Collider>() is { Bounds.Min.Y: < 0f } && Node.Layer == ObstacleLayer,
            "sight lines run along the ground: an obstacle needs a collider on the layer ObstacleHit that reaches below it"
        );
}
