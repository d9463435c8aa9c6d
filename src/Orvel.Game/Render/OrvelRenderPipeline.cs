/*
 * Passes the cameras, in list order, to one shared CameraRenderer. The config is held by
 * reference, so a switch read while drawing takes effect at the next camera, but the batcher
 * switch is copied once, on construction.
 */
namespace Orvel.Game.Render;

/// <summary>Draws each camera in turn.</summary>
public sealed class OrvelRenderPipeline : RenderPipeline
{
    private readonly CameraRenderer _renderer = new();
    private readonly OrvelRenderPipelineConfig _config;

    public OrvelRenderPipeline(OrvelRenderPipelineConfig config)
    {
        _config = config;
        UsesBatcher = config.usePipelineBatcher;
    }

    public override void Render(IRenderContext context, IReadOnlyList<Camera> cameras)
    {
        for (var i = 0; i < cameras.Count; i++)
            _renderer.Render(context, cameras[i], _config);
    }
}
