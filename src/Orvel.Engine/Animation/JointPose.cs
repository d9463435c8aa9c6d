namespace Orvel.Engine.Animation;

/// <summary>How far a joint is from rest. All zeros is rest, so poses are layered and blended by adding them.</summary>
internal struct JointPose
{
    public Vector3 Move;

    /// <summary>Pitch, yaw and roll in degrees.</summary>
    public Vector3 Turn;

    /// <summary>The scale on each axis, less one.</summary>
    public Vector3 Grow;

    public readonly bool IsRest => Move == Vector3.Zero && Turn == Vector3.Zero && Grow == Vector3.Zero;
}
