/*
 * Parses content files and gives the checks that turn a JSON node of the wrong shape into a fault
 * with its place. Merge is the other half: AssetShelf.Expand uses it to lay an entry over the one
 * it extends.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orvel.Engine.Assets;

/// <summary>The JSON dialect of content: comments, trailing commas, and entries that start from another.</summary>
internal static class ContentJson
{
    public const string TypeKey = "type";
    public const string ExtendsKey = "extends";

    private static readonly JsonDocumentOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    public static JsonNode Parse(string text, ContentPath path)
    {
        try
        {
            // Only a file whose whole text is the literal null gets this message; an empty file
            // fails in the parser and is reported below.
            return JsonNode.Parse(text, documentOptions: Options) ?? throw path.Fault("the file holds nothing");
        }
        catch (JsonException exception)
        {
            throw path.Fault(exception.Message);
        }
    }

    public static JsonObject Object(JsonNode? json, ContentPath path) =>
        json as JsonObject ?? throw path.Fault("expected an object");

    public static JsonArray Array(JsonNode? json, ContentPath path) =>
        json as JsonArray ?? throw path.Fault("expected a list");

    public static string Text(JsonNode? json, ContentPath path) =>
        json?.GetValueKind() == JsonValueKind.String ? json.GetValue<string>() : throw path.Fault("expected a text");

    /// <summary>Objects merge member by member, unless they name different types; anything else is replaced.</summary>
    public static JsonObject Merge(JsonObject basis, JsonObject changes)
    {
        var merged = new JsonObject();
        // A key that will be replaced gets a null for now, which keeps its position in the order
        // of the basis. Laying {b: {y: 3}, c: 4} over {a: 1, b: {x: 1, y: 2}} gives {a: 1, b: {x:
        // 1, y: 3}, c: 4}. Values are cloned because a JSON node can have only one parent.
        foreach (var (key, value) in basis)
            merged[key] = changes.ContainsKey(key) ? null : value?.DeepClone();
        foreach (var (key, value) in changes)
            merged[key] =
                value is JsonObject change && basis[key] is JsonObject old && IsSameKind(old, change)
                    ? Merge(old, change)
                    : value?.DeepClone();
        return merged;
    }

    /// <summary>
    /// Without a type the change keeps the old one and merges; a type that the old object lacks or
    /// contradicts replaces it whole.
    /// </summary>
    private static bool IsSameKind(JsonObject old, JsonObject change) =>
        change[TypeKey] is not { } type || JsonNode.DeepEquals(type, old[TypeKey]);
}
