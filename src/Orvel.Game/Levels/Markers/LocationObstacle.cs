namespace Orvel.Game.Levels;

/// <summary>Scenery that can hide a unit from a weapon.</summary>
public sealed class LocationObstacle : Component, IChecked
{
    // Room for the size of a unit that stands at the edge of the range.
    private const float Margin = 1f;
    private static readonly int ObstacleLayer = Layers.Index("ObstacleHit");

    // How far the obstacle reaches out from its middle along the ground. A log or a scaled rock reaches well past a
    // margin, and an end of it may cross a line of sight whose target is in range while its middle is out of it.
    private float _extent;

    public static bool IsAnyInRange(World world, Vector3 point, float range)
    {
        foreach (var obstacle in world.Registry<LocationObstacle>())
        {
            var reach = range + Margin + obstacle._extent;
            if (obstacle.Node.Position.FlatDistanceSquared(point) <= reach * reach)
                return true;
        }
        return false;
    }

    protected override void OnCreate() => Node.Layer = ObstacleLayer;

    protected override void OnEnable()
    {
        _extent = FlatExtent();
        World.Registry<LocationObstacle>().Add(this);
    }

    protected override void OnDisable() => World.Registry<LocationObstacle>().Remove(this);

    private float FlatExtent()
    {
        if (Node.Get<Collider>() is not { } collider)
            return 0f;
        var (bounds, middle) = (collider.Bounds, Node.Position);
        var x = MathF.Max(bounds.Max.X - middle.X, middle.X - bounds.Min.X);
        var z = MathF.Max(bounds.Max.Z - middle.Z, middle.Z - bounds.Min.Z);
        return MathF.Sqrt(x * x + z * z);
    }

    void IChecked.Check(ContentCheck check) =>
        check.Require(
            Node.Get<Collider>() is { Bounds.Min.Y: < 0f } && Node.Layer == ObstacleLayer,
            "sight lines run along the ground: an obstacle needs a collider on the layer ObstacleHit that reaches below it"
        );
}
