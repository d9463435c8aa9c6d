namespace Orvel.Engine.Rendering;

/// <summary>Decides which passes draw a frame, and in what order. The game supplies it.</summary>
public abstract class RenderPipeline
{
    /// <summary>Whether the values that shaders share are sent once for each camera rather than for each draw.</summary>
    public bool UsesBatcher { get; protected init; }

    public abstract void Render(IRenderContext context, IReadOnlyList<Camera> cameras);
}
