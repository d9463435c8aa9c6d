namespace Orvel.Tools.Play;

/// <summary>Ground that is about to hurt: a disc, a lane or a fan, as a stroke that may widen and drift.</summary>
internal readonly record struct Hazard(
    Vector3 From,
    Vector3 To,
    float FromRadius,
    float ToRadius,
    Vector3 Velocity = default
)
{
    public static Hazard Disc(Vector3 centre, float radius) => new(centre, centre, radius, radius);

    public static Hazard Lane(Node along, float length, float width) =>
        new(along.Position, along.Position + along.Forward.Flat() * length, width / 2, width / 2);

    public static Hazard Fan(Node along, float length) =>
        new(along.Position, along.Position + along.Forward.Flat() * (length * 2 / 3), 0.3f, length / 3);

    /// <summary>How far inside a point will be after some seconds; negative outside.</summary>
    public float Depth(Vector3 point, float seconds)
    {
        var (offset, stroke) = ((point - From - Velocity * seconds).XZ(), (To - From).XZ());
        var share = stroke == Vector2.Zero ? 0 : Scalar.Clamp01(Vector2.Dot(offset, stroke) / stroke.LengthSquared());
        return float.Lerp(FromRadius, ToRadius, share) - Vector2.Distance(offset, stroke * share);
    }
}
