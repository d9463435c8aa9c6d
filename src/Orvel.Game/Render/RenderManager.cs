/*
 * Sets up the light camera with its own depth texture on enabling, then refits it and publishes
 * the light's values to the shader globals in each late update. CameraRenderer does the drawing,
 * and knows this camera by LightCameraName. The depth texture belongs to this component, which
 * disposes of it on destruction.
 */
namespace Orvel.Game.Render;

/// <summary>Drives the light camera that draws the shadow map, and tells the shaders about the light.</summary>
public sealed class RenderManager : Component
{
    /// <summary>A camera on a node of this name draws opaque geometry only.</summary>
    public const string LightCameraName = "RenderManager";

    private const int ShadowMapSize = 2048;

    // From clip space, -1 to 1, to texture space, 0 to 1.
    private static readonly Matrix4x4 _projectionMatrix =
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    public Camera cam = null!;
    public string renderWithShader = "depth";
    public RenderSettings settings = null!;

    private DepthTexture? _currentRenderTexture;
    private bool _shadowsEnabled = true;

    private ShaderGlobals Globals => World.Service<ShaderGlobals>();

    public void SetShadowsEnabled(bool val)
    {
        // Kept so that a later OnEnable gives the camera the same state again.
        _shadowsEnabled = val;
        Globals.SetKeyword(ShaderConstants.ShadowsOn, val);
        cam.Enabled = val;
    }

    protected override void OnEnable()
    {
        // Enabling can happen more than once, and the texture of the previous time would otherwise
        // leak.
        _currentRenderTexture?.Dispose();
        cam.Target = _currentRenderTexture = new DepthTexture(ShadowMapSize);
        cam.Enabled = _shadowsEnabled;
        // One below the main camera's order, or -1 when there is no main camera.
        cam.Order = (Camera.Main(World)?.Order ?? 0) - 1;
        cam.Orthographic = true;
        cam.AllowMsaa = false;
        cam.ClearMode = ClearMode.DepthOnly;
        cam.ReplacementShader = renderWithShader;
        Globals.Set(ShaderConstants.ShadowTxr, _currentRenderTexture);
        Globals.SetKeyword(ShaderConstants.BlackAndWhiteOn, settings.bwMode);
    }

    protected override void OnLateUpdate()
    {
        // Has to come before the globals below, which read the matrix, position and direction that
        // this changes. Without a main camera the light stays where it was.
        if (Camera.Main(World) is { } main)
            LightFraming.Cover(cam, main.View);

        var globals = Globals;
        globals.Set(ShaderConstants.GameTime, Time.SinceSceneLoad);
        // Row vectors multiply from the left, so a world point goes to clip space first and to
        // texture space second.
        globals.Set(ShaderConstants.ShadowProjectionMatrix, cam.View.ViewProjection * _projectionMatrix);
        globals.Set(ShaderConstants.ShadowColor, settings.shadowColor);
        globals.Set(ShaderConstants.ShadowBias, settings.shadowBias);
        globals.Set(ShaderConstants.ShadowCorrection, settings.shadowCorrection);
        globals.Set(ShaderConstants.GlobalLightColor, settings.globalLightColor);
        globals.Set(ShaderConstants.GlobalLightPower, settings.globalLightPower);
        globals.Set(ShaderConstants.GlobalLightPos, new Vector4(cam.Node.Position, 0));
        // Cover sets the camera back along its forward axis, so the negated axis points from the
        // ground towards the light.
        globals.Set(ShaderConstants.GlobalLightDir, new Vector4(-cam.Node.Forward, 0));
    }

    protected override void OnDestroy() => _currentRenderTexture?.Dispose();
}
