using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orvel.Engine.Assets;

/// <summary>
/// Turns JSON into values of a declared type. Besides an object of members, a record can be written as the list of
/// its constructor's arguments, or as its only argument.
/// </summary>
internal sealed class ValueBinder(ContentLibrary library)
{
    public BoundValue Bind(Type type, JsonNode? json, ContentPath path)
    {
        if (json is null)
            return BoundValue.Constant(null);
        type = Nullable.GetUnderlyingType(type) ?? type;

        if (type.IsAssignableTo(typeof(JsonNode)))
            return BoundValue.Constant(json);
        if (PlainValues.TryRead(type, json, path, out var plain))
            return BoundValue.Constant(plain);
        if (type.IsAssignableTo(typeof(Asset)))
            return BoundValue.Constant(library.Resolve(type, json, path));
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Template<>))
            return BoundValue.Constant(Activator.CreateInstance(type, library.Resolve(typeof(Template), json, path)));
        if (type == typeof(Node) || type.IsAssignableTo(typeof(Component)))
            return NodeReference.Bind(type, ContentJson.Text(json, path), path);
        if (type.IsAssignableTo(typeof(IEnumerable)) && type.GenericTypeArguments is [var key, var value])
            return BindMap(type, key, value, ContentJson.Object(json, path), path);
        if (type.IsArray || (type.IsAssignableTo(typeof(IEnumerable)) && type.IsGenericType))
            return BindList(type, ContentJson.Array(json, path), path);
        if (type.IsInterface && json.GetValueKind() == JsonValueKind.String)
            return BindDefinition(type, json, path);
        return json is JsonObject members
            ? BindObject(library.Types.Choose(type, members, path), members, path)
            : BindArguments(type, json, path);
    }

    public List<BoundMember> BindMembers(Type type, IEnumerable<KeyValuePair<string, JsonNode?>> json, ContentPath path)
    {
        var members = new List<BoundMember>();
        foreach (var (key, value) in json)
        {
            if (key == ContentJson.TypeKey && value is JsonValue tag && tag.ToString() == type.Name)
                continue;
            var member =
                AuthoredMember.Find(type, key) ?? throw path.Member(key).Fault($"{type.Name} has no such field");
            members.Add(new BoundMember(member, Bind(member.Type, value, path.Member(key))));
        }
        return members;
    }

    private BoundValue BindDefinition(Type contract, JsonNode json, ContentPath path)
    {
        var definition = library.Resolve(typeof(Definition), json, path);
        return contract.IsInstanceOfType(definition)
            ? BoundValue.Constant(definition)
            : throw path.Fault($"'{json}' is not a {contract.Name}");
    }

    private BoundValue BindObject(Type type, JsonObject json, ContentPath path)
    {
        var constructors = type.GetConstructors();
        var constructor = constructors.MinBy(candidate => candidate.GetParameters().Length);
        if (type.IsValueType && constructors.Length > 1)
            constructor = null;
        var parameters = constructor?.GetParameters() ?? [];
        var rest = json.ToDictionary(StringComparer.OrdinalIgnoreCase);
        var arguments = Array.ConvertAll(
            parameters,
            parameter =>
                rest.Remove(parameter.Name!, out var value)
                    ? Bind(parameter.ParameterType, value, path.Member(parameter.Name!))
                    : DefaultOf(parameter)
        );
        var members = BindMembers(type, rest, path);
        return new BoundValue(
            owner =>
            {
                var instance =
                    constructor?.Invoke(MakeAll(arguments, owner)) ?? Activator.CreateInstance(type, nonPublic: true)!;
                foreach (var member in members)
                    member.Apply(instance, owner);
                return instance;
            },
            AnyNeedsNodes(arguments) || members.Exists(member => member.Value.NeedsNodes)
        );
    }

    private BoundValue BindArguments(Type type, JsonNode json, ContentPath path)
    {
        var constructors = type.GetConstructors();
        var takesWholeList =
            json is JsonArray
                ? Array.Find(constructors, c => c.GetParameters() is [{ ParameterType.IsArray: true }])
                : null;
        JsonNode?[] values = json is JsonArray list && takesWholeList is null ? [.. list] : [json];
        var constructor =
            takesWholeList
            ?? Array.Find(
                constructors,
                c =>
                    c.GetParameters() is var all
                    && all.Length >= values.Length
                    && all.Skip(values.Length).All(p => p.IsOptional)
            )
            ?? throw path.Fault($"expected an object for {type.Name}");
        var arguments = constructor
            .GetParameters()
            .Select(
                (parameter, i) =>
                    i < values.Length ? Bind(parameter.ParameterType, values[i], path.Item(i)) : DefaultOf(parameter)
            )
            .ToArray();
        return new BoundValue(owner => constructor.Invoke(MakeAll(arguments, owner)), AnyNeedsNodes(arguments));
    }

    private BoundValue BindList(Type type, JsonArray json, ContentPath path)
    {
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var items = json.Select((item, i) => Bind(itemType, item, path.Item(i))).ToArray();
        var collectionType = type.IsInterface ? typeof(List<>).MakeGenericType(itemType) : type;
        return new BoundValue(
            owner =>
            {
                var array = Array.CreateInstance(itemType, items.Length);
                for (var i = 0; i < items.Length; i++)
                    array.SetValue(items[i].Make(owner), i);
                return type.IsArray ? array : Activator.CreateInstance(collectionType, [array]);
            },
            AnyNeedsNodes(items)
        );
    }

    private BoundValue BindMap(Type type, Type keyType, Type valueType, JsonObject json, ContentPath path)
    {
        var keys = json.Select(pair => Bind(keyType, KeyAsJson(pair.Key), path.Member(pair.Key))).ToArray();
        var values = json.Select(pair => Bind(valueType, pair.Value, path.Member(pair.Key))).ToArray();
        var mapType = type.IsInterface ? typeof(Dictionary<,>).MakeGenericType(keyType, valueType) : type;
        return new BoundValue(
            owner =>
            {
                var map = (IDictionary)Activator.CreateInstance(mapType)!;
                for (var i = 0; i < keys.Length; i++)
                    map.Add(keys[i].Make(owner)!, values[i].Make(owner));
                return map;
            },
            AnyNeedsNodes(keys) || AnyNeedsNodes(values)
        );

        JsonNode? KeyAsJson(string key) =>
            keyType.IsPrimitive ? ContentJson.Parse(key, path.Member(key)) : JsonValue.Create(key);
    }

    private static BoundValue DefaultOf(ParameterInfo parameter) =>
        BoundValue.Constant(parameter.HasDefaultValue ? parameter.DefaultValue : null);

    private static object?[] MakeAll(BoundValue[] values, Node? owner) =>
        Array.ConvertAll(values, value => value.Make(owner));

    private static bool AnyNeedsNodes(BoundValue[] values) => Array.Exists(values, value => value.NeedsNodes);
}
