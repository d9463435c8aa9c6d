namespace Orvel.Engine.Scenes;

public sealed partial class Node
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        Attach(component);
        component.Compose();
        component.Sync();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public Component? Get(Type type) => _components.Find(type.IsInstanceOfType);

    /// <summary>The component that the node is known to carry.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>The first match on this node or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => Get<T>() ?? FirstIn<T>(_children, includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        GetAllInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends every match on this node and below it, in hierarchy order.</summary>
    public void GetAllInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        AllIn(_children, found, includeInactive);
    }

    /// <summary>The first match on these nodes or below them, depth first; an inactive node hides all below it.</summary>
    internal static T? FirstIn<T>(List<Node> nodes, bool includeInactive)
        where T : class
    {
        foreach (var node in nodes)
        {
            if ((includeInactive || node.Active) && node.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Appends every match on these nodes and below them, in hierarchy order; an inactive node hides all below it.</summary>
    internal static void AllIn<T>(List<Node> nodes, List<T> found, bool includeInactive)
        where T : class
    {
        foreach (var node in nodes)
        {
            if (includeInactive || node.Active)
                node.GetAllInChildren(found, includeInactive);
        }
    }

    /// <summary>The nearest match on this node or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    internal void Attach(Component component)
    {
        component.Node = this;
        _components.Add(component);
    }

    internal void Detach(Component component) => _components.Remove(component);
}
