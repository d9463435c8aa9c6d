using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvel.Game.App;

/// <summary>Where the networks deliver: a local file for each, with one JSON line an event. Nothing leaves the machine.</summary>
public sealed class AnalyticsJournal(IStorage storage, IClock clock, Wait wait, Log log)
{
    /// <summary>A journal of this size is rotated, so a network never keeps much more than twice as much.</summary>
    public const int MaxBytes = 1024 * 1024;

    private static readonly JsonSerializerOptions Options = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    public static string PathOf(AnalyticsNetworkType network) => $"Analytics/{network}.jsonl";

    /// <summary>Starts a network up; it is ready from the next frame on.</summary>
    public void Connect(Action onReady) => ConnectAsync(onReady).Forget(log);

    public void Write(AnalyticsNetworkType network, string key, Dictionary<string, object> parameters)
    {
        var path = PathOf(network);
        if (storage.Length(path) >= MaxBytes)
            storage.Move(path, path + ".old", overwrite: true);

        var line = JsonSerializer.SerializeToUtf8Bytes(
            new
            {
                time = clock.UtcNow,
                @event = key,
                parameters,
            },
            Options
        );
        storage.Append(path, [.. line, (byte)'\n']);
    }

    private async Task ConnectAsync(Action onReady)
    {
        await wait.NextFrame();
        onReady();
    }
}
