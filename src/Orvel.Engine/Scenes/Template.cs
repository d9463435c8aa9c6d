namespace Orvel.Engine.Scenes;

/// <summary>A recipe for a tree of nodes, from content or from code.</summary>
[AssetFolder("templates")]
public class Template : Asset
{
    private readonly Func<Func<Node>> _compile;
    private Func<Node>? _build;

    internal Template(string name, Func<Func<Node>> compile) => (Name, _compile) = (name, compile);

    /// <summary>A copy that never enters a world, for reading authored values.</summary>
    public Node Prototype => field ??= Build();

    public static Template FromCode(string name, Func<Node> build) => new(name, () => build);

    /// <summary>A new, inert copy, named after the template.</summary>
    public Node Build()
    {
        var node = (_build ??= _compile())();
        node.Name = Name;
        return node;
    }

    /// <summary>Reads and checks the template now rather than at its first use.</summary>
    public void Prepare() => _build ??= _compile();

    public Template<T> As<T>()
        where T : class => new(this);
}

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed record Template<T>(Template Untyped) : IChecked
    where T : class
{
    public string Name => Untyped.Name;

    /// <inheritdoc cref="Template.Prototype"/>
    public T Prototype => Untyped.Prototype.Require<T>();

    public static implicit operator Template(Template<T> template) => template.Untyped;

    public override string ToString() => Name;

    void IChecked.Check(ContentCheck check) =>
        check.Require(Untyped.Prototype.Get<T>() is not null, $"'{Name}' has no {typeof(T).Name}");
}
