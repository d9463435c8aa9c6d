namespace Orvel.Engine.Rendering;

/// <summary>The definition from which the pipeline is made. The content holds exactly one.</summary>
public abstract class RenderPipelineAsset : Definition
{
    public abstract RenderPipeline CreatePipeline();
}
