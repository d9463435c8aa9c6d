using System.Text.Json;

namespace Orvel.Game.App;

/// <summary>States as compact UTF-8 JSON, in the <see cref="SaveFormat"/>.</summary>
public sealed class JsonStatesSerializer(DataFiles files) : StatesSerializer(files)
{
    public override byte[] Serialize<T>(T data) => JsonSerializer.SerializeToUtf8Bytes(data, SaveFormat.Options);

    public override T? Deserialize<T>(ArraySegment<byte> bytes)
        where T : default
    {
        try
        {
            var state = JsonSerializer.Deserialize<T>(bytes.AsSpan(), SaveFormat.Options);
            // The reader skips unknown members, and would take any object at all for an empty state.
            return state is null || HasMemberOf(typeof(T), bytes)
                ? state
                : throw new JsonException($"It holds nothing of a {typeof(T).Name}.");
        }
        catch (NotSupportedException e)
        {
            // This is how the reader reports an abstract member that lacks its type name.
            throw new JsonException(e.Message, e);
        }
    }

    private static bool HasMemberOf(Type type, ArraySegment<byte> bytes)
    {
        var record = SaveFormat.Options.GetTypeInfo(type);
        using var json = JsonDocument.Parse(bytes.AsMemory());
        return record.Properties.Count == 0
            || record.Properties.Any(member => member.Get != null && json.RootElement.TryGetProperty(member.Name, out _));
    }
}
