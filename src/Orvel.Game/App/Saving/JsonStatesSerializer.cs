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
            using var json = JsonDocument.Parse(bytes.AsMemory());
            return state is null || SaveFormat.Fits(json.RootElement, state.GetType())
                ? state
                : throw new JsonException($"It is not a {typeof(T).Name}.");
        }
        catch (NotSupportedException e)
        {
            // This is how the reader reports an abstract member that lacks its type name.
            throw new JsonException(e.Message, e);
        }
    }
}
