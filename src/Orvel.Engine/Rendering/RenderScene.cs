namespace Orvel.Engine.Rendering;

/// <summary>Everything in a world that can draw or be drawn right now.</summary>
public sealed class RenderScene
{
    internal List<Renderer> Renderers { get; } = [];
    internal List<StaticBatch> Batches { get; } = [];
    internal List<ModelStage> Stages { get; } = [];
    internal List<Camera> Cameras { get; } = [];

    /// <summary>The enabled cameras in the order in which they draw.</summary>
    public IReadOnlyList<Camera> CamerasInOrder()
    {
        // An insertion sort, because cameras of equal order must keep their places.
        for (var i = 1; i < Cameras.Count; i++)
        for (var j = i; j > 0 && Cameras[j - 1].Order > Cameras[j].Order; j--)
            (Cameras[j - 1], Cameras[j]) = (Cameras[j], Cameras[j - 1]);
        return Cameras;
    }

    internal void Add(Renderer renderer)
    {
        if (renderer.Slot >= 0)
            return;
        renderer.Slot = Renderers.Count;
        Renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        if (renderer.Slot < 0)
            return;
        var last = Renderers[^1];
        Renderers[renderer.Slot] = last;
        last.Slot = renderer.Slot;
        Renderers.RemoveAt(Renderers.Count - 1);
        renderer.Slot = -1;
    }
}
