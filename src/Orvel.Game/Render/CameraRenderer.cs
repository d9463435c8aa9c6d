/*
 * Draws one camera from culling to submission. Render picks a target, clears it, draws opaque
 * geometry once per shader tag, adds outlines and transparent geometry unless the camera is the
 * light's, and resolves a multisampled target before it submits. It keeps nothing between calls,
 * so one instance serves camera after camera.
 */
namespace Orvel.Game.Render;

/// <summary>The passes of one camera: opaque, then outlines, then what is transparent.</summary>
public sealed class CameraRenderer
{
    private const string bufferName = "Render Camera";
    private const string msaaColorTex = "_MSAA_TEX";
    private const string outlineTag = PassTags.Outline;

    private static readonly string[] defaultShaderTagIds = [PassTags.Always, PassTags.Forward, PassTags.Unlit];

    public void Render(IRenderContext context, Camera camera, OrvelRenderPipelineConfig config)
    {
        if (!context.Cull(camera))
            return;

        // Both the config and the camera have to allow it; RenderManager forbids it for the light
        // camera.
        var multisampled = config.msaaMode != MSAAMode.Off && camera.AllowMsaa;
        if (multisampled)
            context.SetTemporaryTarget(camera, msaaColorTex, context.AcceptSamples((int)config.msaaMode));
        else
            context.SetTarget(camera);
        context.Clear(
            depth: camera.ClearMode != ClearMode.Nothing,
            color: camera.ClearMode == ClearMode.SolidColor ? camera.Background : null
        );

        foreach (var tag in defaultShaderTagIds)
            context.DrawOpaque(Settings(tag));
        // Matched by name, so a renamed light camera would start to draw outlines and transparent
        // geometry into the shadow map.
        if (camera.Name != RenderManager.LightCameraName)
        {
            if (config.drawOutline)
                context.DrawOpaque(Settings(outlineTag));
            foreach (var tag in defaultShaderTagIds)
                context.DrawTransparent(Settings(tag));
        }

        if (multisampled)
            context.ResolveTemporaryTarget(camera);
        context.Submit(bufferName);

        DrawSettings Settings(string tag) => new(tag, config.useDynamicBatching, config.useGPUInstancing);
    }
}
