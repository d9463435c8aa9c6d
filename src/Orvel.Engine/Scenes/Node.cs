namespace Orvel.Engine.Scenes;

/// <summary>
/// An object of the scene graph: a name, a pose, children and components. A new node is inert until it is placed
/// in a <see cref="Scenes.World"/>, directly or under a node that is.
/// </summary>
public sealed partial class Node(string name = "Node")
{
    private readonly List<Node> _children = [];
    private bool _active = true;
    private bool _isAsleep;
    private bool _isDying;
    private int _layer;
    private CancellationTokenSource? _destroySource;

    public string Name { get; set; } = name;

    /// <summary>The world that the node lives in; null while it is inert.</summary>
    public World? World { get; private set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    /// <summary>Whether a root node survives scene changes.</summary>
    public bool Persistent { get; set; }

    /// <summary>True once the node is gone. Its plain values, the last pose included, stay readable.</summary>
    public bool IsDestroyed { get; private set; }

    public bool ActiveInHierarchy { get; private set; }

    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            SyncActivity();
        }
    }

    /// <summary>The physics layer, an index from <see cref="Layers"/>.</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            _layer = value;
            Moved?.Invoke();
        }
    }

    public CancellationToken DestroyToken => IsDestroyed ? new(canceled: true) : (_destroySource ??= new()).Token;

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (IsDestroyed || Parent is not { _children: var siblings })
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Re-parents the node, keeping its local pose; null makes it a root of the current scene.</summary>
    public void SetParent(Node? parent)
    {
        if (_isDying || parent == Parent)
            return;
        if (parent is { IsDestroyed: true })
            throw new InvalidOperationException($"Cannot put '{Name}' under the destroyed '{parent.Name}'.");
        Link(parent, parent?.World ?? World);
        Wake();
    }

    /// <summary>Adds a child and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>The first descendant with that name, depth first.</summary>
    public Node? FindChild(string childName)
    {
        foreach (var child in _children)
        {
            if ((child.Name == childName ? child : child.FindChild(childName)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Destroys the node and its subtree at the end of the frame, or after a delay in game time.</summary>
    public void Destroy(float delay = 0)
    {
        if (World is null)
            DestroyNow();
        else if (!_isDying)
            World.Graveyard.Schedule(this, delay);
    }

    public override string ToString() => Name;

    /// <summary>Attaches the node without running any hook, so that it can be injected before it wakes.</summary>
    internal void Link(Node? parent, World? world)
    {
        Unlink();
        _isAsleep = true;
        Parent = parent;
        if (parent is not null)
            parent._children.Add(this);
        else
            world?.RootNodes.Add(this);
        if (world != World)
            Join(world);
        Invalidate();
    }

    internal void Wake()
    {
        _isAsleep = false;
        SyncActivity();
    }

    internal void DestroyNow()
    {
        if (_isDying)
            return;
        _isDying = true;
        SyncActivity();
        // Children go first, so that a scope outlives everything it has injected.
        while (_children.Count > 0)
        {
            var child = _children[^1];
            child.DestroyNow();
            _children.Remove(child);
        }
        for (var i = _components.Count - 1; i >= 0; i--)
            _components[i].Finish();
        Refresh();
        IsDestroyed = true;
        _destroySource?.Cancel();
        Unlink();
    }

    private void Unlink()
    {
        var siblings = Parent?._children ?? World?.RootNodes;
        // Searched from the end: pools hand back the most recently added root first.
        if (siblings?.LastIndexOf(this) is >= 0 and var index)
            siblings.RemoveAt(index);
    }

    private void Join(World? world)
    {
        World = world;
        if (_smoothing is not null)
            world?.Smoothing.Add(_smoothing);
        foreach (var child in _children)
            child.Join(world);
    }

    private void SyncActivity()
    {
        if (World is null || ShouldBeActive == ActiveInHierarchy)
            return;

        // Flags first, hooks second: a hook sees the whole subtree in its new state and may change it again.
        var pending = World.HookQueue;
        var start = pending.Count;
        SpreadActivity(pending);
        var end = pending.Count;
        for (var i = start; i < end; i++)
            pending[i].Sync();
        pending.RemoveRange(start, end - start);
    }

    private bool ShouldBeActive => _active && !_isDying && !_isAsleep && (Parent?.ActiveInHierarchy ?? true);

    private void SpreadActivity(List<Component> changed)
    {
        if (ShouldBeActive == ActiveInHierarchy)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        changed.AddRange(_components);
        foreach (var child in _children)
            child.SpreadActivity(changed);
    }
}
