namespace Orvel.Engine.Rendering;

/// <summary>Keeps the renderers below its node out of the world's cameras: a window shows them instead.</summary>
public sealed class ModelStage : Component
{
    protected override void OnEnable() => World.Service<RenderScene>().Stages.Add(this);

    protected override void OnDisable() => World.Service<RenderScene>().Stages.Remove(this);
}
