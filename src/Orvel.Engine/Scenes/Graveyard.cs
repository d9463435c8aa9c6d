/*
 * Queues components and nodes for destruction and destroys them in Flush; delayed nodes wait in a
 * heap ordered by the scaled time at which they fall due.
 */
namespace Orvel.Engine.Scenes;

/// <summary>Holds destruction back until the end of a frame.</summary>
internal sealed class Graveyard(GameTime time)
{
    private readonly PriorityQueue<Node, double> _delayed = new();
    private readonly Queue<Node> _nodes = new();
    private readonly Queue<Component> _components = new();

    public void Schedule(Component component) => _components.Enqueue(component);

    public void Schedule(Node node, float delay)
    {
        if (delay > 0)
            _delayed.Enqueue(node, time.Elapsed + delay);
        else
            _nodes.Enqueue(node);
    }

    public void Flush()
    {
        while (_delayed.TryPeek(out _, out var due) && due <= time.Elapsed)
            _nodes.Enqueue(_delayed.Dequeue());
        while (_components.TryDequeue(out var component))
            component.DestroyNow();
        // A node scheduled without delay by a destroy hook still goes in this pass, because the
        // loop runs until the queue is empty.
        while (_nodes.TryDequeue(out var node))
            node.DestroyNow();
    }
}
