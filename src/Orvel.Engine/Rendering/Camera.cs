namespace Orvel.Engine.Rendering;

/// <summary>Looks along its node's forward axis and draws what it sees to the screen or to a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 35;
    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 10;

    /// <summary>
    /// On a picture narrower than this width over height, the view opens up and down so that it sees as far to the
    /// sides as at this shape; 0 keeps the vertical angle on every shape.
    /// </summary>
    public float NarrowestAspect { get; set; }
    public float Near { get; set; } = 1;
    public float Far { get; set; } = 150;

    /// <summary>Cameras draw in rising order.</summary>
    public int Order { get; set; }
    public ClearMode ClearMode { get; set; }
    public Color Background { get; set; } = new(0.106f, 0.086f, 0.2f, 1);
    public bool AllowMsaa { get; set; } = true;

    /// <summary>Where it draws; the screen when null.</summary>
    public DepthTexture? Target { get; set; }

    /// <summary>When set, the name of the shader that draws everything in place of its own.</summary>
    public string? ReplacementShader { get; set; }

    /// <summary>The share of the picture's width and height, about its middle, outside which things may be left out.</summary>
    public Vector2 UsedArea { get; set; } = Vector2.One;

    public Vector2 PixelSize => Target is null ? World.Screen : new(Target.Size);

    public float Aspect => PixelSize.X / PixelSize.Y;

    public CameraView View =>
        new(
            Node.WorldMatrix,
            Orthographic
                ? CameraView.Orthographic(OrthographicSize * Widening, Aspect, Near, Far)
                : CameraView.Perspective(SeenFieldOfView, Aspect, Near, Far)
        );

    private float Widening => Aspect < NarrowestAspect ? NarrowestAspect / Aspect : 1;

    private float SeenFieldOfView =>
        Widening == 1
            ? FieldOfView
            : float.RadiansToDegrees(2 * MathF.Atan(MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * Widening));

    /// <summary>The first enabled camera that draws to the screen.</summary>
    public static Camera? Main(World world)
    {
        foreach (var camera in world.Service<RenderScene>().Cameras)
            if (camera.Target is null)
                return camera;
        return null;
    }

    /// <summary>Pixels from the bottom left corner, with the distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var view = View;
        var clip = Vector4.Transform(point, view.ViewProjection);
        var pixel = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) * 0.5f * PixelSize;
        return new(pixel, view.DepthOf(point));
    }

    protected override void OnEnable() => World.Service<RenderScene>().Cameras.Add(this);

    protected override void OnDisable() => World.Service<RenderScene>().Cameras.Remove(this);
}
