namespace Orvel.Engine.Rendering;

/// <summary>Something flat in the world. It is unlit, casts no shadow, and shares one draw call with its like.</summary>
public abstract class QuadRenderer : Renderer
{
    public QuadFacing Facing { get; set; }

    /// <summary>Higher orders are drawn over lower ones, whichever is nearer.</summary>
    public int Order { get; set; }

    /// <summary>Shows through models, as bars and labels do.</summary>
    public bool OnTop { get; set; }

    /// <summary>Adds its light to what is behind it.</summary>
    public bool Additive { get; set; }

    internal QuadLayer Layer =>
        OnTop ? QuadLayer.OnTop
        : Facing == QuadFacing.Ground || (Facing == QuadFacing.Node && MathF.Abs(Node.Forward.Y) > 0.99f)
            ? QuadLayer.Ground
        : QuadLayer.Air;

    private protected uint PackedColor => QuadBatch.Pack(Color, Additive);

    internal abstract void Draw(QuadBatch batch);

    private protected BoundingSphere BoundsWithin(float radius) =>
        new BoundingSphere(default, radius).Transformed(Node.WorldMatrix);

    private protected QuadPlane PlaneFor(in CameraView view)
    {
        var pose = Node.WorldMatrix;
        var (x, y, z) = (pose.X.AsVector3(), pose.Y.AsVector3(), pose.Z.AsVector3());
        return Facing switch
        {
            QuadFacing.Camera => new QuadPlane(pose.Translation, view.Right * x.Length(), view.Up * y.Length()),
            QuadFacing.Ground => new QuadPlane(pose.Translation, x, z),
            _ => new QuadPlane(pose.Translation, x, y),
        };
    }
}
