/*
 * Sets up System.Text.Json for state records, and tests whether a parsed file has the shape of a
 * given state. The serializer calls DescribeRecord while it builds a type's contract; that step
 * opens readonly fields to the reader, then adds the checks on collection elements and on type
 * names. Fits reads the same contracts and compares names made by the same NameOf, so the writer
 * and both checks agree. What a check refuses surfaces as a JsonException in the middle of
 * reading.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Orvel.Game.App;

/// <summary>
/// How a state is laid out in its file: public fields, then properties, and a type name where a member holds a
/// derived type. Reading accepts only what the game could have written.
/// </summary>
internal static class SaveFormat
{
    private const string TypeProperty = "$type";

    /// <summary>
    /// Null is refused on reading for a member declared non-nullable, while DescribeRecord lifts
    /// that rule for writing. NaN and the infinities are written as strings instead of throwing,
    /// and the type name may stand anywhere in its object.
    /// </summary>
    public static JsonSerializerOptions Options { get; } =
        new()
        {
            IncludeFields = true,
            RespectNullableAnnotations = true,
            AllowOutOfOrderMetadataProperties = true,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DescribeRecord } },
        };

    /// <summary>The reader skips unknown members, and so would take any object at all for an empty state.</summary>
    public static bool Fits(JsonElement file, Type state) =>
        (!file.TryGetProperty(TypeProperty, out var name) || name.ToString() == NameOf(state))
        && Options
            .GetTypeInfo(state)
            .Properties.Any(member => member.Get != null && file.TryGetProperty(member.Name, out _));

    private static void DescribeRecord(JsonTypeInfo record)
    {
        // Lists, dictionaries and plain values have contracts of another kind, without members to
        // describe.
        if (record.Kind != JsonTypeInfoKind.Object)
            return;

        foreach (var member in record.Properties)
        {
            // A save must never fail over a member that was left empty.
            if (!member.PropertyType.IsValueType)
                member.IsGetNullable = true;
            if (member.AttributeProvider is not FieldInfo field)
                continue;
            // Members default to order 0, so -1 puts the fields first.
            member.Order = -1;
            // The resolver gives a readonly field no setter, and the reader would leave it at the
            // value from construction.
            if (field.IsInitOnly && !record.Type.IsValueType)
                member.Set = field.SetValue;
        }

        // Must follow the loop: HoldsNonNullElements passes over members without a setter, and
        // readonly fields have only just received theirs.
        RefuseEmptyElements(record);
        if (record.Type.Assembly != typeof(object).Assembly)
            AllowOwnTypesOnly(record);
    }

    private static void AllowOwnTypesOnly(JsonTypeInfo record)
    {
        var declared = record.Type;
        // Indirect descendants count too: if B derives from A and C from B, all concrete and
        // public, A lists B and C, and B lists C. The declared type is left out, so its own
        // instances are written without a name.
        var derived = declared
            .Assembly.GetExportedTypes()
            .Where(type =>
                type != declared && type is { IsAbstract: false, IsGenericType: false } && type.IsAssignableTo(declared)
            )
            .ToList();

        if (derived.Count > 0)
        {
            record.PolymorphismOptions = new JsonPolymorphismOptions { TypeDiscriminatorPropertyName = TypeProperty };
            foreach (var type in derived)
                record.PolymorphismOptions.DerivedTypes.Add(new JsonDerivedType(type, NameOf(type)));
        }
        else if (!HasOwnBase(declared))
        {
            // Here the reader would skip the name as an unknown member, whatever it says.
            var guard = record.CreateJsonPropertyInfo(typeof(string), TypeProperty);
            // Runs only when the file holds a type name, so a record without one passes. The guard
            // has no getter and is therefore never written.
            guard.Set = (_, name) =>
            {
                if (!NameOf(declared).Equals(name))
                    throw new JsonException($"'{name}' is not a {declared.Name}.");
            };
            record.Properties.Add(guard);
        }
    }

    private static void RefuseEmptyElements(JsonTypeInfo record)
    {
        var collections = record.Properties.Where(HoldsNonNullElements).ToList();
        if (collections.Count == 0)
            return;

        // RespectNullableAnnotations covers the members themselves but not the elements inside a
        // collection, so these are searched once the record is filled.
        record.OnDeserialized = state =>
        {
            foreach (var member in collections)
            {
                var value = member.Get!(state);
                // Enumerating a dictionary yields key and value pairs, which are never null; only
                // its values show an empty entry. A collection that is itself null passes.
                var elements = value is IDictionary map ? map.Values : (IEnumerable?)value;
                if (elements?.Cast<object?>().Contains(null) == true)
                    throw new JsonException($"'{member.Name}' holds an empty entry.");
            }
        };
    }

    private static bool HoldsNonNullElements(JsonPropertyInfo member)
    {
        if (member.Get == null || member.Set == null || !member.PropertyType.IsAssignableTo(typeof(IEnumerable)))
            return false;

        var context = new NullabilityInfoContext();
        var collection = member.AttributeProvider is FieldInfo field
            ? context.Create(field)
            : context.Create((PropertyInfo)member.AttributeProvider!);
        // An array has an element type; otherwise the last type argument counts, which for a
        // dictionary is its value. List<string> is checked, List<string?> is not, and a string,
        // having neither, is not either.
        return (collection.ElementType ?? collection.GenericTypeArguments.LastOrDefault())?.ReadState
            == NullabilityState.NotNull;
    }

    private static bool HasOwnBase(Type type) =>
        type.GetInterfaces().Append(type.BaseType).Any(parent => parent?.Assembly == type.Assembly);

    /// <summary>
    /// Leaves out the assembly's version, so that a new version still accepts the names in older
    /// saves.
    /// </summary>
    private static string NameOf(Type type) => $"{type.FullName}, {type.Assembly.GetName().Name}";
}
