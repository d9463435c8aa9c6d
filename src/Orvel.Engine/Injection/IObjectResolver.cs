namespace Orvel.Engine.Injection;

/// <summary>A scope as its users see it: a source of services and of injected nodes.</summary>
public interface IObjectResolver
{
    World World { get; }

    /// <exception cref="ResolutionException">The service, or one that it needs, is not available in this scope.</exception>
    object Resolve(Type type);

    /// <summary>Runs the object's <see cref="InjectAttribute"/> methods; for a node, those of its whole subtree.</summary>
    void Inject(object target);

    /// <summary>Places an inert node in the world, injecting it before it wakes.</summary>
    Node Instantiate(Node node, Node? parent = null);

    T Resolve<T>()
        where T : notnull => (T)Resolve(typeof(T));

    Node Instantiate(Template template, Node? parent = null) => Instantiate(template.Build(), parent);

    Node Instantiate(Template template, Vector3 position, Quaternion? rotation = null, Node? parent = null)
    {
        var node = template.Build();
        node.LocalPosition = parent?.ToLocal(position) ?? position;
        if (rotation is { } turned)
            node.LocalRotation = parent is null ? turned : Quaternion.Conjugate(parent.Rotation) * turned;
        return Instantiate(node, parent);
    }

    T Instantiate<T>(Template<T> template, Node? parent = null)
        where T : class => Instantiate(template.Untyped, parent).Require<T>();

    T Instantiate<T>(Template<T> template, Vector3 position, Quaternion? rotation = null, Node? parent = null)
        where T : class => Instantiate(template.Untyped, position, rotation, parent).Require<T>();

    /// <summary>Makes a new, injected node that carries one component and is named after it.</summary>
    T Create<T>(Node? parent = null, string? name = null)
        where T : Component, new()
    {
        var component = new Node(name ?? typeof(T).Name).Add<T>();
        Instantiate(component.Node, parent);
        return component;
    }
}
