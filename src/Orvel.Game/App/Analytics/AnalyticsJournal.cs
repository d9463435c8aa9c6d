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

    /// <summary>The moment that an event written later is to be stamped with.</summary>
    public DateTime Now => clock.UtcNow;

    /// <summary>Writes an event down, stamped with the moment it was tracked: now, unless it has waited.</summary>
    public void Write(
        AnalyticsNetworkType network,
        string key,
        Dictionary<string, object> parameters,
        DateTime? trackedAt = null
    ) =>
        storage.AppendLine(
            PathOf(network),
            JsonSerializer.Serialize(
                new
                {
                    time = trackedAt ?? clock.UtcNow,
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
