using System.Reflection;
using System.Text.Json.Nodes;

namespace Orvel.Engine.Assets;

/// <summary>The closed set of types that content may name.</summary>
public sealed class ContentTypes(IEnumerable<Assembly> assemblies)
{
    private readonly ILookup<string, Type> _byName = assemblies
        .Distinct()
        .SelectMany(assembly => assembly.GetExportedTypes())
        .ToLookup(type => type.Name);

    public IEnumerable<Type> All => _byName.SelectMany(group => group);

    internal Type Find(string name, Type expected, ContentPath path) =>
        _byName[name].FirstOrDefault(type => !type.IsAbstract && type.IsAssignableTo(expected))
        ?? throw path.Fault($"'{name}' is not a kind of {expected.Name}");

    /// <summary>The type that an object's tag names, or else the declared one.</summary>
    internal Type Choose(Type declared, JsonObject json, ContentPath path)
    {
        // A record with a member of its own called "type" takes that key for itself.
        var isTagged = declared.IsAbstract || AuthoredMember.Find(declared, ContentJson.TypeKey) is null;
        if (isTagged && json[ContentJson.TypeKey] is { } tag)
        {
            var at = path.Member(ContentJson.TypeKey);
            return Find(ContentJson.Text(tag, at), declared, at);
        }
        return declared.IsAbstract
            ? throw path.Fault($"say which kind of {declared.Name} this is, with \"type\"")
            : declared;
    }
}
