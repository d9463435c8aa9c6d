using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvel.Game.App;

/// <summary>Where the networks deliver: a local file for each, with one JSON line an event. Nothing leaves the machine.</summary>
public sealed class AnalyticsJournal(IStorage storage, IClock clock, Wait wait, Log log)
{
    private static readonly JsonSerializerOptions Options = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    public static string PathOf(AnalyticsNetworkType network) => $"Analytics/{network}.jsonl";

    /// <summary>Starts a network up; it is ready from the next frame on.</summary>
    public void Connect(Action onReady) => ConnectAsync(onReady).Forget(log);

    public void Write(AnalyticsNetworkType network, string key, Dictionary<string, object> parameters) =>
        storage.AppendLine(
            PathOf(network),
            JsonSerializer.Serialize(
                new
                {
                    time = clock.UtcNow,
                    @event = key,
                    parameters,
                },
                Options
            )
        );

    private async Task ConnectAsync(Action onReady)
    {
        await wait.NextFrame();
        onReady();
    }
}
