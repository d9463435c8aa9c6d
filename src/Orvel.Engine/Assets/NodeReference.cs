namespace Orvel.Engine.Assets;

/// <summary>
/// A field that names a node: "." for its own, otherwise the nearest one of that name, looking below the own node
/// first and then below each ancestor. "A/B" is the B below that A.
/// </summary>
internal static class NodeReference
{
    public static BoundValue Bind(Type type, string name, ContentPath path)
    {
        var steps = name.Split('/');
        return new BoundValue(
            owner =>
            {
                var node =
                    steps.Skip(1).Aggregate(FindNearest(owner, steps[0]), (found, step) => found?.FindChild(step))
                    ?? throw path.Fault($"there is no node '{name}'");
                return type == typeof(Node)
                    ? node
                    : node.Get(type) ?? throw path.Fault($"'{node.Name}' has no {type.Name}");
            },
            NeedsNodes: true
        );
    }

    private static Node? FindNearest(Node? from, string name)
    {
        if (from is null || name == ".")
            return from;
        if (name == "..")
            return from.Parent;
        return from.FindChild(name) ?? (from.Name == name ? from : FindNearest(from.Parent, name));
    }
}
