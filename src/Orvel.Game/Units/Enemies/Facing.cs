namespace Orvel.Game.Units;

/// <summary>Turns upright bodies.</summary>
internal static class Facing
{
    /// <summary>Turns a node part of the way toward a direction, about the vertical axis only.</summary>
    public static void TurnToward(this Node node, Vector3 direction, float share)
    {
        if (direction.LengthSquared() < 1e-10f)
            return;

        var blended = Rotations.Blend(node.Rotation, Rotations.Look(direction), Scalar.Clamp01(share));
        var forward = Vector3.Transform(Vector3.UnitZ, blended);
        node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(forward.X, forward.Z));
    }
}
