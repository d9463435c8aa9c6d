/*
 * Hands out nodes released earlier and instantiates a template only when Pop finds none usable
 * under the name. Both Release paths deactivate and detach the node, then push it under the name
 * it has at that moment. Create therefore names a new node after the key it was asked for by, or
 * it would be filed where no later Get looks. A low-memory signal from the app empties the pool.
 */
namespace Orvel.Game.Utils;

/// <summary>Keeps released nodes for reuse, filed by name. Nodes and components are kept apart: take a thing back in the form you released it.</summary>
public sealed class ObjectPool : Component
{
    private readonly Dictionary<string, Stack<Component>> _objects = [];
    private readonly Dictionary<string, Stack<Node>> _objectsGo = [];
    private IResourceProvider _resourceProvider = null!;
    private IObjectResolver _objectResolver = null!;

    [Inject]
    public void Inject(IResourceProvider resourceProvider, IObjectResolver objectResolver)
    {
        _resourceProvider = resourceProvider;
        _objectResolver = objectResolver;
    }

    public Node Get(Template template, Node? parent = null)
    {
        if (Pop(_objectsGo, template.Name, static node => node.Exists()) is not { } pooled)
            return Create(template, parent, template.Name);

        pooled.SetParent(parent);
        pooled.Active = true;
        return pooled;
    }

    public T Get<T>(Template<T> template, Node? parent = null, bool activate = true)
        where T : Component => Get(template.Name, parent, template, activate);

    /// <summary>Without a template, the one named <paramref name="id"/> is loaded. A new instance is as active as its template.</summary>
    public T Get<T>(AssetName<Template> id, Node? parent = null, Template<T>? template = null, bool activate = true)
        where T : Component
    {
        // LoadTemplate runs only when the pool has nothing to give and the caller passed no
        // template.
        if (Pop(_objects, id.Value, static component => component.Exists()) is not { } pooled)
            return Create(template?.Untyped ?? LoadTemplate(id), parent, id.Value).Require<T>();

        pooled.Node.SetParent(parent);
        pooled.Node.Active = activate;
        // The stacks hold plain components filed by name alone, so a name must go with one
        // component type, or this cast throws.
        return (T)pooled;
    }

    /// <summary>Also resets the node's placement, its scale to 1.</summary>
    public void Release(Component? component)
    {
        if (!component.Exists())
            return;

        var node = component.Node;
        Detach(node);
        node.LocalPosition = Vector3.Zero;
        node.LocalRotation = Quaternion.Identity;
        node.LocalScale = Vector3.One;
        Push(_objects, node.Name, component);
    }

    /// <summary>Leaves the node's local placement as it is.</summary>
    public void Release(Node? node)
    {
        if (!node.Exists())
            return;

        Detach(node);
        Push(_objectsGo, node.Name, node);
    }

    public void ClearPool()
    {
        var nodes = _objects
            .Values.SelectMany(stack => stack)
            .Select(component => component.Node)
            .Concat(_objectsGo.Values.SelectMany(stack => stack));
        // The query is lazy and reads both dictionaries while this loop runs, so they may be
        // cleared only after it. Nodes destroyed while pooled are skipped.
        foreach (var node in nodes.Where(node => node.Exists()))
            node.Destroy();
        _objects.Clear();
        _objectsGo.Clear();
    }

    protected override void OnCreate() => World.App.LowMemory += ClearPool;

    /// <summary>
    /// Without this the app's event would keep a reference to the destroyed pool and go on calling
    /// it.
    /// </summary>
    protected override void OnDestroy() => World.App.LowMemory -= ClearPool;

    private Template LoadTemplate(AssetName<Template> id) =>
        _resourceProvider.Load<Template>(id) ?? throw new InvalidOperationException($"'{id}' is not a template.");

    private Node Create(Template template, Node? parent, string name)
    {
        var node = _objectResolver.Instantiate(template, parent);
        node.Name = name;
        return node;
    }

    /// <summary>
    /// Takes the item released last. Null tells the caller to create one: there is no stack for the
    /// key, the stack is empty, or the popped item was destroyed while pooled. Such an item is
    /// logged and dropped, and the rest of the stack is not tried in that call.
    /// </summary>
    private T? Pop<T>(Dictionary<string, Stack<T>> stacks, string key, Func<T, bool> exists)
        where T : class
    {
        if (!stacks.TryGetValue(key, out var stack) || !stack.TryPop(out var pooled))
            return null;
        if (exists(pooled))
            return pooled;

        Log.Error("try get empty from pool " + key);
        return null;
    }

    private static void Push<T>(Dictionary<string, Stack<T>> stacks, string key, T item)
    {
        if (!stacks.TryGetValue(key, out var stack))
            stacks[key] = stack = new Stack<T>();
        stack.Push(item);
    }

    private static void Detach(Node node)
    {
        node.Active = false;
        node.SetParent(null);
    }
}
