/*
 * Maps the keys of content to fields and properties through reflection. Scan builds one table per
 * type on first use, and both All and Find read that cached table, so loading and checking agree
 * on what counts as content.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Orvel.Engine.Assets;

/// <summary>A field or property that content can set: a public one, or one marked <see cref="AuthoredAttribute"/>.</summary>
internal sealed record AuthoredMember(
    MemberInfo Info,
    Type Type,
    Func<object, object?> Get,
    Action<object, object?> Set
)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Concurrent first calls may each scan a type, but they all get the one table that was stored,
    /// and nothing changes it afterwards.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Dictionary<string, AuthoredMember>> ByType = new();

    public static IEnumerable<AuthoredMember> All(Type type) => ByType.GetOrAdd(type, Scan).Values;

    /// <summary>Matches a key to a member, ignoring case and a leading underscore.</summary>
    public static AuthoredMember? Find(Type type, string key) =>
        ByType.GetOrAdd(type, Scan).GetValueOrDefault(key.TrimStart('_'));

    private static Dictionary<string, AuthoredMember> Scan(Type type)
    {
        var members = new Dictionary<string, AuthoredMember>(StringComparer.OrdinalIgnoreCase);
        // Walks from the type up to its bases, because reflection does not return a base's private
        // members for a derived type. TryAdd keeps the first name found, so the most derived
        // member wins, and a field wins over a property of its level.
        for (var level = type; level is not null; level = level.BaseType)
        {
            foreach (var field in level.GetFields(Declared).Where(field => field.IsPublic || IsMarked(field)))
                members.TryAdd(field.Name.TrimStart('_'), new(field, field.FieldType, field.GetValue, field.SetValue));
            foreach (var property in level.GetProperties(Declared).Where(IsSettable))
                members.TryAdd(
                    property.Name,
                    new(property, property.PropertyType, property.GetValue, property.SetValue)
                );
        }
        return members;
    }

    /// <summary>
    /// Indexers are left out because Get and Set pass no index.
    /// </summary>
    private static bool IsSettable(PropertyInfo property) =>
        property.SetMethod is { } setter
        && (setter.IsPublic || IsMarked(property))
        && property.GetIndexParameters().Length == 0;

    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(AuthoredAttribute));
}
