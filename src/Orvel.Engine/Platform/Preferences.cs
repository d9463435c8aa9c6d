using System.Text.Json;

namespace Orvel.Engine.Platform;

/// <summary>
/// The world service that keeps small values by key. They are written on request, on the way to the background and at
/// the end. A key that holds another kind of value reads as the default.
/// </summary>
public sealed class Preferences : IDisposable
{
    public const string FileName = "preferences.json";

    private readonly DataFiles _files;

    // Each value is a double, which holds every int and every float exactly, or a string.
    private readonly Dictionary<string, object> _values;

    public Preferences(World world)
    {
        _files = world.Service<DataFiles>();
        _values = _files.Read(FileName, Parse) ?? [];
        world.App.Paused += OnPaused;
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) =>
        _values.GetValueOrDefault(key) is double number && number == (int)number ? (int)number : defaultValue;

    public float GetFloat(string key, float defaultValue = 0) =>
        _values.GetValueOrDefault(key) is double number ? (float)number : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        _values.GetValueOrDefault(key) as string ?? defaultValue;

    public void SetInt(string key, int value) => _values[key] = (double)value;

    public void SetFloat(string key, float value) =>
        _values[key] = float.IsFinite(value) ? (double)value : throw new ArgumentOutOfRangeException(nameof(value));

    public void SetString(string key, string value) => _values[key] = value;

    /// <summary>A disk fault is logged; the values stay, and the next save tries again.</summary>
    public void Save() => _files.TryWrite(FileName, JsonSerializer.SerializeToUtf8Bytes(_values));

    public void Dispose() => Save();

    private void OnPaused(bool isPaused)
    {
        if (isPaused)
            Save();
    }

    private static Dictionary<string, object>? Parse(byte[] bytes) =>
        JsonSerializer
            .Deserialize<Dictionary<string, JsonElement>>(bytes)
            ?.ToDictionary(pair => pair.Key, pair => ValueOf(pair.Value));

    private static object ValueOf(JsonElement json) =>
        json.ValueKind switch
        {
            JsonValueKind.String => json.Deserialize<string>()!,
            JsonValueKind.Number when json.TryGetDouble(out var number) && float.IsFinite((float)number) => number,
            _ => throw new JsonException($"A preference is a number or a text, not {json.ValueKind}."),
        };
}
