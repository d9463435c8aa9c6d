/*
 * Compiles the JSON of a template or scene into a plan and builds node trees from it. Compile
 * expands "extends", then Read takes each key into a field of the plan, compiling children into
 * plans of their own. Build makes fresh nodes and components on each call, in two passes: the tree
 * with its plain values first, then the members that refer to nodes. Under a fault collector, a
 * faulty key, component or child is reported and the rest still goes on.
 */
using System.Text.Json.Nodes;

namespace Orvel.Engine.Assets;

/// <summary>A node of a template, checked once and then built any number of times.</summary>
internal sealed class NodePlan
{
    private const int MaxDepth = 32;

    private readonly ContentLibrary _library;
    private readonly List<(Type Type, List<BoundMember> Members)> _components = [];
    private readonly List<NodePlan> _children = [];
    private readonly string _name;
    private readonly ContentPath _path;
    private readonly int _depth;
    private Vector3 _position;
    private Quaternion _rotation = Quaternion.Identity;
    private Vector3 _scale = Vector3.One;
    private bool _active = true;
    private int _layer;
    /// <summary>
    /// The name of a node below the parent that takes this one in place of the parent itself.
    /// </summary>
    private string? _under;
    /// <summary>
    /// Null builds the node once at its own position; an empty list builds no copy at all.
    /// </summary>
    private float[][]? _placements;

    private NodePlan(ContentLibrary library, string name, ContentPath path, int depth) =>
        (_library, _name, _path, _depth) = (library, name, path, depth);

    /// <param name="shelf">Where "extends" is looked up before the templates.</param>
    public static NodePlan Compile(
        ContentLibrary library,
        AssetShelf shelf,
        string name,
        JsonObject json,
        ContentPath path,
        int depth = 0
    )
    {
        // Expand cannot see this kind of loop, as its own depth starts at 0 on each call. A
        // template with a child that extends the same template gets one level deeper with each
        // Compile, until depth 33 faults here.
        if (depth > MaxDepth)
            throw path.Fault("the template contains itself");
        var plan = new NodePlan(library, name, path, depth);
        foreach (var (key, value) in shelf.Expand(json, path, library.Shelf(typeof(Template))))
        {
            // A null takes away an inherited field, so the plan keeps its default: "at": null over
            // a template with places leaves a single copy.
            if (value is not null)
                library.Attempt(() => plan.Read(library, key, value, path.Member(key)));
        }
        return plan;
    }

    public Node Build()
    {
        // One list serves the whole tree, since a component may name a node that is built after
        // it.
        var references = new List<(Component Component, BoundMember Member)>();
        var root = BuildTree(references);
        foreach (var (component, member) in references)
        {
            // The attempt returns false only while faults are collected. Marking the member then
            // keeps the content check from also reporting that it must be set, and holds back the
            // component's rules.
            if (!_library.Attempt(() => member.Apply(component, component.Node, _library.Collector)))
                _library.Collector?.MarkIncomplete(component, member.Member.Info);
        }
        return root;
    }

    private void Read(ContentLibrary library, string key, JsonNode json, ContentPath path)
    {
        switch (key)
        {
            case "position":
                _position = Value<Vector3>();
                break;
            case "rotation":
                _rotation = Value<Quaternion>();
                break;
            case "scale":
                _scale = Value<Vector3>();
                break;
            case "active":
                _active = Value<bool>();
                break;
            case "under":
                _under = Value<string>();
                break;
            case "layer":
                _layer = Layers.TryIndex(Value<string>()) ?? throw path.Fault($"there is no layer '{json}'");
                break;
            case "at":
                _placements = Value<float[][]>();
                if (!Array.TrueForAll(_placements, place => place.Length is >= 2 and <= 4))
                    throw path.Fault("a place is [x, z], [x, z, yaw] or [x, z, yaw, scale]");
                break;
            case "components":
                foreach (var (typeName, fields, at) in Members())
                {
                    // "Name#2" allows a second component of one type.
                    library.Attempt(() =>
                    {
                        // The whole key, suffix included, still tells the two apart when templates
                        // merge and in the path of a fault.
                        var type = library.Types.Find(typeName.Split('#')[0], typeof(Component), at);
                        _components.Add((type, library.Binder.BindMembers(type, fields, at)));
                    });
                }
                break;
            case "children":
                foreach (var (name, child, at) in Members())
                {
                    // Children look up "extends" among the templates, even when the plan around
                    // them is a scene.
                    library.Attempt(() =>
                        _children.Add(Compile(library, library.Shelf(typeof(Template)), name, child, at, _depth + 1))
                    );
                }
                break;
            default:
                throw path.Fault("a node has no such field");
        }

        // Made at once and without an owner, because these values belong to the plan and are
        // shared by every node built from it.
        T Value<T>() => (T)library.Binder.Bind(typeof(T), json, path).Make(null)!;

        // Null takes away what the extended template had.
        IEnumerable<(string, JsonObject, ContentPath)> Members() =>
            from member in ContentJson.Object(json, path)
            where member.Value is not null
            select (member.Key, ContentJson.Object(member.Value, path.Member(member.Key)), path.Member(member.Key));
    }

    private Node BuildTree(List<(Component, BoundMember)> references)
    {
        var node = new Node(_name)
        {
            LocalPosition = _position,
            LocalRotation = _rotation,
            LocalScale = _scale,
            Active = _active,
            Layer = _layer,
        };
        foreach (var (type, members) in _components)
        {
            var component = (Component)Activator.CreateInstance(type)!;
            // Attached before its members are set, as a value is made for the node that will own
            // it.
            node.Attach(component);
            foreach (var member in members)
            {
                if (member.Value.NeedsNodes)
                    references.Add((component, member));
                else
                    member.Apply(component, node, _library.Collector);
            }
        }
        // Compose runs once all the plan's components are attached and their plain members set,
        // but before the children exist and before references to nodes are filled in. Counting to
        // the size of the plan leaves out any component that a Compose might attach, and relies on
        // Components keeping the order of attachment.
        for (var i = 0; i < _components.Count; i++)
            node.Components[i].Compose();
        foreach (var child in _children)
            _library.Attempt(() => child.BuildUnder(node, references));
        return node;
    }

    private void BuildUnder(Node parent, List<(Component, BoundMember)> references)
    {
        // Children are built in order, so this finds nodes of earlier siblings but not of later
        // ones.
        if (_under is not null)
            parent = parent.FindChild(_under) ?? throw _path.Member("under").Fault($"there is no node '{_under}'");
        if (_placements is null)
        {
            parent.AddChild(BuildTree(references));
            return;
        }

        foreach (var place in _placements)
        {
            // Each place builds a tree of its own, so the copies share no nodes or components.
            var copy = parent.AddChild(BuildTree(references));
            // A place adds to what the node has: with position (0, 1, 0) and scale 2, the place
            // [3, 4, 90, 1.5] gives position (3, 1, 4) and scale 3.
            copy.LocalPosition += new Vector3(place[0], 0, place[1]);
            if (place.Length > 2)
                copy.LocalRotation = Rotations.Yaw(place[2]) * copy.LocalRotation;
            if (place.Length > 3)
                copy.LocalScale *= place[3];
        }
    }
}
