/*
 * Answers the collider queries for a ball from its world centre and WorldRadius, both worked out
 * anew from the node at each call. Raycast solves for the ray's first meeting with the surface,
 * while PushOut compares distances in the ground plane.
 */
namespace Orvel.Engine.Physics;

/// <summary>A ball. To bodies and paths it is a pillar of the same radius.</summary>
public sealed class SphereCollider : Collider
{
    /// <summary>The radius before the node's scale.</summary>
    public float Radius
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = 0.5f;

    public float WorldRadius
    {
        get
        {
            var scale = Vector3.Abs(Node.WorldScale);
            // The largest scale axis counts, so an unevenly scaled node still has a round ball
            // that spans its longest side.
            return Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        }
    }

    public override Bounds Bounds => Bounds.Around(WorldCenter, new Vector3(WorldRadius));

    public override Vector3 ClosestPoint(Vector3 point) => WorldCenter.MoveTowards(point, WorldRadius);

    internal override bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, default);
        var toCenter = WorldCenter - origin;
        var radius = WorldRadius;
        var outside = toCenter.LengthSquared() - radius * radius;
        var along = Vector3.Dot(toCenter, direction);
        // This is the squared half chord. For a centre 5 ahead and radius 1, outside is 24 and
        // along 5, which leaves 1: the hit is at 5 - 1 = 4. It relies on a unit direction.
        var discriminant = along * along - outside;
        if (outside <= 0 || along <= 0 || discriminant < 0)
            return false;
        distance = along - MathF.Sqrt(discriminant);
        normal = (direction * distance - toCenter).Normalized();
        return true;
    }

    internal override Vector3 PushOut(Vector3 point, float radius)
    {
        var away = (point - WorldCenter).Flat();
        var depth = radius + WorldRadius - away.Length();
        if (depth <= 0)
            return Vector3.Zero;
        // A point exactly on the centre's axis has no direction away from it, so X is taken.
        return (away.Normalized() is var direction && direction != Vector3.Zero ? direction : Vector3.UnitX) * depth;
    }
}
