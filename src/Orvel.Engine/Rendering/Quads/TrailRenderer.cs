/*
 * Records where its node has been and draws quads back along those points. OnLateUpdate stores
 * timed positions, newest first, and Draw walks from the node's present position towards older
 * points until the share of life left reaches 0. Each segment starts with the edge on which the
 * last one ended, so the ribbon has no gaps.
 */
namespace Orvel.Engine.Rendering;

/// <summary>A ribbon along the way that its node has just come, tapering and fading towards the tail.</summary>
public sealed class TrailRenderer : QuadRenderer
{
    private const int Capacity = 8;

    // A longer step is a teleport, which must not leave a trail across the map.
    private const float LongestStep = 6;

    // The newest comes first.
    private readonly (Vector3 Position, float Time)[] _points = new (Vector3, float)[Capacity];
    private int _count;

    public TrailRenderer() => Facing = QuadFacing.Camera;

    /// <summary>Its top quarter makes the head, and its middle row the rest.</summary>
    public Sprite? Sprite { get; set; }
    public float Width { get; set; } = 0.25f;

    /// <summary>How long the trail lasts behind the node.</summary>
    public float Seconds { get; set; } = 0.15f;

    /// <summary>
    /// The ball reaches from the node to the oldest point kept; without points only the width
    /// counts.
    /// </summary>
    public override BoundingSphere Bounds =>
        new(Node.Position, Width + (_count > 0 ? Vector3.Distance(Node.Position, _points[_count - 1].Position) : 0));

    internal override void Draw(QuadBatch batch)
    {
        var near = (Position: Node.Position, Left: 1f, Side: Vector3.Zero);
        var uv = batch.Find(Sprite, Width, near.Position);
        var (left, right) = (uv.At(new(0, 0.5f)), uv.At(new(1, 0.5f)));
        for (var i = 0; i < _count && near.Left > 0; i++)
        {
            var (position, remaining) = (_points[i].Position, 1 - (Time.SinceSceneLoad - _points[i].Time) / Seconds);
            var side = Vector3.Cross(position - near.Position, batch.View.Forward).Normalized() * (Width / 2);
            // A point that gives no sideways direction is passed over, and the next segment starts
            // from the same near edge.
            if (side == Vector3.Zero)
                continue;
            // The tail is cut where life runs out: between 0.25 and -0.25 left, that is halfway.
            // The 0 then ends the loop.
            if (remaining < 0)
                (position, remaining) = (Vector3.Lerp(near.Position, position, near.Left / (near.Left - remaining)), 0);
            if (near.Side == Vector3.Zero)
                DrawHead(batch, near.Side = side, uv);
            side *= remaining;
            batch.Corner(near.Position - near.Side, left, ColorAt(near.Left));
            batch.Corner(near.Position + near.Side, right, ColorAt(near.Left));
            batch.Corner(position + side, right, ColorAt(remaining));
            batch.Corner(position - side, left, ColorAt(remaining));
            near = (position, remaining, side);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Points from before it was disabled would otherwise be joined to the new place.
        _count = 0;
    }

    protected override void OnLateUpdate()
    {
        var (position, now) = (Node.Position, Time.SinceSceneLoad);
        if (_count > 0 && Vector3.Distance(position, _points[0].Position) > LongestStep)
            _count = 0;
        // With the default 0.15 seconds, points are at least 0.025 apart, so the seven gaps
        // between eight points span at least 0.175 and outlast the trail.
        if (_count > 0 && now - _points[0].Time < Seconds / (Capacity - 2))
            return;
        Array.Copy(_points, 0, _points, 1, Capacity - 1);
        _points[0] = (position, now);
        _count = Math.Min(_count + 1, Capacity);
    }

    /// <summary>
    /// The plane's up points away from the older points, so the head sits ahead of the node, half
    /// as long as it is wide.
    /// </summary>
    private void DrawHead(QuadBatch batch, Vector3 side, Rect uv) =>
        batch.Quad(
            new QuadPlane(Node.Position, side, Vector3.Cross(side, batch.View.Forward)),
            new Rect(-1, 0, 1, 1),
            uv with
            {
                Min = uv.At(new(0, 0.75f)),
            },
            PackedColor
        );

    /// <summary>
    /// Full alpha holds until 0.625 of life is left, then fades evenly; 0.25 left gives 0.4.
    /// </summary>
    private uint ColorAt(float remaining) =>
        QuadBatch.Pack(Color.WithAlpha(Alpha * MathF.Min(1, remaining * 1.6f)), Additive);
}
