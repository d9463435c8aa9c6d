using System.Text.Json.Nodes;

namespace Orvel.Driver;

/// <summary>An event as a network wrote it down.</summary>
public sealed record AnalyticsEvent(string Name, JsonObject Parameters, DateTime Time)
{
    /// <summary>A parameter's value as text.</summary>
    public string? this[string key] => Parameters[key]?.ToString();

    public static AnalyticsEvent Parse(string line)
    {
        var json = JsonNode.Parse(line)!;
        return new AnalyticsEvent((string)json["event"]!, json["parameters"]!.AsObject(), (DateTime)json["time"]!);
    }
}
