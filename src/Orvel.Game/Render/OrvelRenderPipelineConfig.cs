/*
 * Holds the switches as plain fields and creates the pipeline, handing itself over so that they
 * are read from it during drawing.
 */
namespace Orvel.Game.Render;

/// <summary>The switches of the game's render pipeline.</summary>
public class OrvelRenderPipelineConfig : RenderPipelineAsset
{
    public bool useDynamicBatching = true;
    public bool useGPUInstancing = true;
    public bool usePipelineBatcher = true;
    public bool drawOutline = true;
    public MSAAMode msaaMode;

    public override RenderPipeline CreatePipeline() => new OrvelRenderPipeline(this);
}
