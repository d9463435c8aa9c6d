namespace Orvel.Engine.Rendering;

/// <summary>A ribbon from its node along the forward axis, rolled to face the camera unless it lies on the ground.</summary>
public sealed class BeamRenderer : QuadRenderer
{
    public BeamRenderer() => Facing = QuadFacing.Camera;

    /// <summary>Its top is the far end. Its top and bottom quarters make the ends; the rest is stretched.</summary>
    public Sprite? Sprite { get; set; }
    public float Length { get; set; } = 1;
    public float Width { get; set; } = 0.3f;

    /// <summary>When given, a narrower ribbon of this colour runs down the middle.</summary>
    public Color? Core { get; set; }

    /// <summary>The share of its width by which it throbs.</summary>
    public float Flicker { get; set; }

    public override BoundingSphere Bounds => new(Node.Position + Node.Forward * (Length / 2), Length / 2 + Width);

    internal override void Draw(QuadBatch batch)
    {
        var facing = Facing == QuadFacing.Ground ? -Vector3.UnitY : batch.View.Forward;
        var plane = new QuadPlane(Node.Position, Vector3.Cross(Node.Forward, facing).Normalized(), Node.Forward);
        var width = Width * (1 + Flicker * MathF.Sin(Time.SinceSceneLoad * 55));
        var uv = batch.Find(Sprite, Width * 2, plane.Origin);
        DrawRibbon(batch, plane, width, uv, PackedColor);
        if (Core is { } core)
            DrawRibbon(batch, plane, width * 0.42f, uv, QuadBatch.Pack(core.WithAlpha(core.A * Alpha)));
    }

    private void DrawRibbon(QuadBatch batch, in QuadPlane plane, float width, Rect uv, uint color)
    {
        var end = MathF.Min(width, Length) / 2;
        ReadOnlySpan<float> along = [0, end, Length - end, Length];
        ReadOnlySpan<float> rows = [0, 0.25f, 0.75f, 1];
        for (var i = 0; i < 3; i++)
            batch.Quad(
                plane,
                new Rect(-width / 2, along[i], width / 2, along[i + 1]),
                new Rect(uv.At(new(0, rows[i])), uv.At(new(1, rows[i + 1]))),
                color
            );
    }
}
