/*
 * Binding has two stages: the JSON is read and checked at once, and the resulting BoundValue makes
 * the value later, when it is given an owner node. Bind picks a reading by the declared type;
 * objects, argument lists, lists and maps bind their parts through Guarded, which leads back to
 * Bind. Whether a part needs nodes or is faulty is passed up to the whole. A part whose fault was
 * collected stays Missing, and the whole copes with it: an argument takes its default, while a
 * list item or map entry is left out.
 */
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
    /// <summary>
    /// The first test that fits decides, so their order matters: special and plain types come
    /// first, collections next, and whatever is left is built through a constructor.
    /// </summary>
    public BoundValue Bind(Type type, JsonNode? json, ContentPath path)
    {
        if (json is null)
            return BoundValue.Constant(null);
        // An int? is read as an int. Null has already returned above, and a boxed int serves for
        // both.
        type = Nullable.GetUnderlyingType(type) ?? type;

        if (type.IsAssignableTo(typeof(JsonNode)))
            return BoundValue.Constant(json);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(AssetName<>))
            return BoundValue.Constant(library.Name(type, ContentJson.Text(json, path), path));
        // False means only that the type is not plain. Malformed JSON for a plain type throws
        // instead, so it never falls through to the readings below.
        if (PlainValues.TryRead(type, json, path, out var plain))
            return BoundValue.Constant(plain);
        if (type.IsAssignableTo(typeof(Asset)))
            return BoundValue.Constant(library.Resolve(type, json, path));
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Template<>))
            return BoundValue.Constant(Activator.CreateInstance(type, library.Resolve(typeof(Template), json, path)));
        if (type == typeof(Node) || type.IsAssignableTo(typeof(Component)))
            return NodeReference.Bind(type, ContentJson.Text(json, path), path);
        // Two type arguments mark a map. This has to precede the list test, which a generic
        // dictionary would also pass.
        if (type.IsAssignableTo(typeof(IEnumerable)) && type.GenericTypeArguments is [var key, var value])
            return BindMap(type, key, value, ContentJson.Object(json, path), path);
        if (type.IsArray || (type.IsAssignableTo(typeof(IEnumerable)) && type.IsGenericType))
            return BindList(type, ContentJson.Array(json, path), path);
        // Only a text is taken as the name of a definition; an object given for an interface goes
        // on to Choose, which supplies the type to build.
        if (type.IsInterface && json.GetValueKind() == JsonValueKind.String)
            return BindDefinition(type, json, path);
        return json is JsonObject members
            ? BindObject(library.Types.Choose(type, members, path), members, path)
            : BindArguments(type, json, path);
    }

    /// <summary>
    /// Binds each key to the field or property it names. An unknown key is reported through
    /// Attempt, so when faults are collected the remaining keys are still bound.
    /// </summary>
    public List<BoundMember> BindMembers(Type type, IEnumerable<KeyValuePair<string, JsonNode?>> json, ContentPath path)
    {
        var members = new List<BoundMember>();
        foreach (var (key, value) in json)
        {
            // The type tag is skipped only if it names this very type; otherwise the key is looked
            // up like any other.
            if (key == ContentJson.TypeKey && value is JsonValue tag && tag.ToString() == type.Name)
                continue;
            if (AuthoredMember.Find(type, key) is not { } member)
                library.Attempt(() => throw path.Member(key).Fault($"{type.Name} has no such field"));
            else
                members.Add(new BoundMember(member, Guarded(member.Type, value, path.Member(key))));
        }
        return members;
    }

    /// <summary>Binds one part of a whole, which a collected fault leaves missing while the rest goes on.</summary>
    private BoundValue Guarded(Type type, JsonNode? json, ContentPath path)
    {
        // The assignment happens only if Bind returns. When Attempt collects the fault instead of
        // letting it through, the value is still Missing.
        var value = BoundValue.Missing;
        library.Attempt(() => value = Bind(type, json, path));
        return value;
    }

    private BoundValue BindDefinition(Type contract, JsonNode json, ContentPath path)
    {
        var definition = library.Resolve(typeof(Definition), json, path);
        return contract.IsInstanceOfType(definition)
            ? BoundValue.Constant(definition)
            : throw path.Fault($"'{json}' is not a {contract.Name}");
    }

    /// <summary>
    /// Keys that match constructor parameters become arguments, and the remaining ones are set as
    /// members on the finished instance.
    /// </summary>
    private BoundValue BindObject(Type type, JsonObject json, ContentPath path)
    {
        var constructors = type.GetConstructors();
        // The constructor with the fewest parameters wins, which leaves the most keys to be set as
        // members. A type without public constructors gives null here and is created by Activator
        // below.
        var constructor = constructors.MinBy(candidate => candidate.GetParameters().Length);
        // A struct with several constructors is created empty and filled through its members
        // alone.
        if (type.IsValueType && constructors.Length > 1)
            constructor = null;
        var parameters = constructor?.GetParameters() ?? [];
        var rest = json.ToDictionary(StringComparer.OrdinalIgnoreCase);
        // Remove takes each matched key out of the rest, so this must finish before BindMembers
        // runs, or an argument would be bound a second time as a member.
        var arguments = Array.ConvertAll(
            parameters,
            parameter =>
                rest.Remove(parameter.Name!, out var value)
                    ? Guarded(parameter.ParameterType, value, path.Member(parameter.Name!))
                    : DefaultOf(parameter)
        );
        var members = BindMembers(type, rest, path);
        return new BoundValue(
            owner =>
            {
                // The instance is held as an object, so a struct stays in one box, which the
                // members are applied to and which is returned.
                var instance =
                    constructor?.Invoke(MakeAll(arguments, parameters, owner))
                    ?? Activator.CreateInstance(type, nonPublic: true)!;
                MarkFaultyArguments(instance, arguments, parameters);
                foreach (var member in members)
                    member.Apply(instance, owner, library.Collector);
                return instance;
            },
            AnyNeedsNodes(arguments) || members.Exists(member => member.Value.NeedsNodes),
            AnyFaulty(arguments) || members.Exists(member => member.Value.IsFaulty)
        );
    }

    /// <summary>
    /// Builds a value from JSON that is not an object: a list supplies the arguments in order, and
    /// anything else is the only argument.
    /// </summary>
    private BoundValue BindArguments(Type type, JsonNode json, ContentPath path)
    {
        var constructors = type.GetConstructors();
        // With a constructor whose sole parameter is an array, [1, 2, 3] is passed whole as one
        // argument instead of being spread over three parameters.
        var takesWholeList =
            json is JsonArray
                ? Array.Find(constructors, c => c.GetParameters() is [{ ParameterType.IsArray: true }])
                : null;
        JsonNode?[] values = json is JsonArray list && takesWholeList is null ? [.. list] : [json];
        // Picks the first constructor with room for the values whose surplus parameters are
        // optional: two values fit (a, b, c = 0), but neither (a) nor (a, b, c).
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
        var parameters = constructor.GetParameters();
        var arguments = parameters
            .Select(
                (parameter, i) =>
                    i < values.Length ? Guarded(parameter.ParameterType, values[i], path.Item(i)) : DefaultOf(parameter)
            )
            .ToArray();
        return new BoundValue(
            owner =>
            {
                var instance = constructor.Invoke(MakeAll(arguments, parameters, owner));
                MarkFaultyArguments(instance, arguments, parameters);
                return instance;
            },
            AnyNeedsNodes(arguments),
            AnyFaulty(arguments)
        );
    }

    private BoundValue BindList(Type type, JsonArray json, ContentPath path)
    {
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var guarded = json.Select((item, i) => Guarded(itemType, item, path.Item(i))).ToArray();
        // Missing items are dropped, so the collection can be shorter than the JSON list. The
        // fault check below uses the unfiltered array, so that a dropped item still counts.
        var items = Array.FindAll(guarded, item => !item.IsMissing);
        // A declared interface is satisfied by a List. A concrete collection needs a constructor
        // that accepts the array of items.
        var collectionType = type.IsInterface ? typeof(List<>).MakeGenericType(itemType) : type;
        return new BoundValue(
            owner =>
            {
                var array = Array.CreateInstance(itemType, items.Length);
                for (var i = 0; i < items.Length; i++)
                    array.SetValue(items[i].Make(owner), i);
                return type.IsArray ? array : Activator.CreateInstance(collectionType, [array]);
            },
            AnyNeedsNodes(items),
            AnyFaulty(guarded)
        );
    }

    private BoundValue BindMap(Type type, Type keyType, Type valueType, JsonObject json, ContentPath path)
    {
        // Keys and values are bound in the same order, so index i in both arrays belongs to one
        // entry; an entry that lacks either half is skipped when the map is made.
        var keys = json.Select(pair => Guarded(keyType, KeyAsJson(pair.Key), path.Member(pair.Key))).ToArray();
        var values = json.Select(pair => Guarded(valueType, pair.Value, path.Member(pair.Key))).ToArray();
        var mapType = type.IsInterface ? typeof(Dictionary<,>).MakeGenericType(keyType, valueType) : type;
        return new BoundValue(
            owner =>
            {
                var map = (IDictionary)Activator.CreateInstance(mapType)!;
                for (var i = 0; i < keys.Length; i++)
                {
                    if (!keys[i].IsMissing && !values[i].IsMissing)
                        map.Add(keys[i].Make(owner)!, values[i].Make(owner));
                }
                return map;
            },
            AnyNeedsNodes(keys) || AnyNeedsNodes(values),
            AnyFaulty(keys) || AnyFaulty(values)
        );

        // JSON keys are always text, so for a primitive key type "3" is parsed into the number 3
        // first. Other key types get the text itself.
        JsonNode? KeyAsJson(string key) =>
            keyType.IsPrimitive ? ContentJson.Parse(key, path.Member(key)) : JsonValue.Create(key);
    }

    /// <summary>
    /// Without a declared default the argument is null, which reflection turns into the zero value
    /// for a value type.
    /// </summary>
    private static BoundValue DefaultOf(ParameterInfo parameter) =>
        BoundValue.Constant(parameter.HasDefaultValue ? parameter.DefaultValue : null);

    /// <summary>The arguments of a constructor; one whose fault was collected takes its parameter's default.</summary>
    private static object?[] MakeAll(BoundValue[] values, ParameterInfo[] parameters, Node? owner) =>
        [.. values.Select((value, i) => value.IsMissing ? DefaultOf(parameters[i]).Make(owner) : value.Make(owner))];

    /// <summary>
    /// Tells the collector, if there is one, which instances are incomplete. A missing argument is
    /// reported with the member that shares its parameter's name, if one is found; an argument that
    /// was made but has a fault inside it marks the instance without naming a member.
    /// </summary>
    private void MarkFaultyArguments(object instance, BoundValue[] arguments, ParameterInfo[] parameters)
    {
        for (var i = 0; i < arguments.Length; i++)
        {
            if (arguments[i].IsFaulty)
            {
                var unset = arguments[i].IsMissing
                    ? AuthoredMember.Find(instance.GetType(), parameters[i].Name!)
                    : null;
                library.Collector?.MarkIncomplete(instance, unset?.Info);
            }
        }
    }

    private static bool AnyNeedsNodes(BoundValue[] values) => Array.Exists(values, value => value.NeedsNodes);

    private static bool AnyFaulty(BoundValue[] values) => Array.Exists(values, value => value.IsFaulty);
}
