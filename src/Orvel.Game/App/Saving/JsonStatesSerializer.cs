using System.Text.Json;

namespace Orvel.Game.App;

/// <summary>States as compact UTF-8 JSON, in the <see cref="SaveFormat"/>.</summary>
public sealed class JsonStatesSerializer(DataFiles files) : StatesSerializer(files)
{
    public override byte[] Serialize<T>(T data) => JsonSerializer.SerializeToUtf8Bytes(data, SaveFormat.Options);

    /// <summary>
    /// The first save of a process works out how every state is written, which holds a frame for a tenth of a second
    /// on a slow machine; a new player's comes in the middle of the first fight. This does that work ahead of time,
    /// on any thread, by writing a fresh state of each module.
    /// </summary>
    public static void WarmUp()
    {
        foreach (var state in StateTypes())
            if (state.GetConstructor(Type.EmptyTypes) is not null)
                JsonSerializer.SerializeToUtf8Bytes(Activator.CreateInstance(state), state, SaveFormat.Options);
    }

    private static IEnumerable<Type> StateTypes() =>
        typeof(MetaModuleBase<>)
            .Assembly.GetTypes()
            .Select(type => type.BaseType)
            .Where(parent =>
                parent is { IsGenericType: true } && parent.GetGenericTypeDefinition() == typeof(MetaModuleBase<>)
            )
            .Select(module => module!.GetGenericArguments()[0])
            .Distinct();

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
