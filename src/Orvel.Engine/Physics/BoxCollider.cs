/*
 * Gives a box its world bounds, nearest point, ray hit and push-out. The tests bring their input
 * into the box's unturned axes around its centre, work there against HalfSize, and rotate the
 * result back. Size changes go through Reshape, so that the physics world files the box anew
 * before its next query.
 */
namespace Orvel.Engine.Physics;

/// <summary>A box that turns and scales with its node.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = Vector3.One;

    public override Bounds Bounds
    {
        get
        {
            // Each turned half axis adds its share to the world extents: a cube of side 2 turned
            // 45 degrees about Y reaches 0.71 + 0.71 = 1.41 along X.
            var half = HalfSize;
            return Bounds.Around(
                WorldCenter,
                Vector3.Abs(Node.Right) * half.X + Vector3.Abs(Node.Up) * half.Y + Vector3.Abs(Node.Forward) * half.Z
            );
        }
    }

    private Vector3 HalfSize => Vector3.Abs(Size * Node.WorldScale) / 2;

    public override Vector3 ClosestPoint(Vector3 point) =>
        WorldCenter + Vector3.Clamp(Unturn(point - WorldCenter), -HalfSize, HalfSize).Rotated(Node.Rotation);

    internal override bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var (from, heading, half) = (Unturn(origin - WorldCenter), Unturn(direction), HalfSize);
        (distance, normal) = (0, default);
        var leave = float.MaxValue;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(heading[axis]) < 1e-8f)
            {
                if (MathF.Abs(from[axis]) > half[axis])
                    return false;
                continue;
            }
            var facing = -MathF.Sign(heading[axis]);
            // The ray is inside the box between its latest entry and earliest exit over the three
            // axes. With half 1, from -5 and heading 1, it enters at 4 through the side facing -1
            // and leaves at 6.
            var enter = (facing * half[axis] - from[axis]) / heading[axis];
            leave = MathF.Min(leave, (-facing * half[axis] - from[axis]) / heading[axis]);
            if (enter <= distance)
                continue;
            (distance, normal) = (enter, default);
            normal[axis] = facing;
        }
        normal = normal.Rotated(Node.Rotation);
        // A start inside leaves distance at 0, and a box behind or beside the ray has its exit
        // before its entry: both miss.
        return distance > 1e-5f && distance <= leave;
    }

    internal override Vector3 PushOut(Vector3 point, float radius)
    {
        var (local, half) = (Unturn(point - WorldCenter).Flat(), HalfSize);
        var away = local - Vector3.Clamp(local, -half, half);
        var distance = away.Length();
        if (distance >= radius && distance > 0)
            return Vector3.Zero;
        // At distance 0.3 with radius 0.45 the factor is 0.5, which adds the missing 0.15.
        if (distance > 1e-5f)
            return (away * (radius / distance - 1)).Rotated(Node.Rotation);

        // Inside the box: out through the nearest side.
        var depth = half - Vector3.Abs(local) + new Vector3(radius);
        var push =
            depth.X < depth.Z
                ? Vector3.UnitX * MathF.CopySign(depth.X, local.X)
                : Vector3.UnitZ * MathF.CopySign(depth.Z, local.Z);
        return push.Rotated(Node.Rotation);
    }

    private Vector3 Unturn(Vector3 v) => v.Rotated(Quaternion.Conjugate(Node.Rotation));
}
