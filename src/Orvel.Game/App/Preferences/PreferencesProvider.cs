/*
 * Keeps typed values in the string preferences by turning them to and from JSON. Write only sets
 * the text; Save, which Dispose also calls, passes the request on to the preferences.
 */
using System.Text.Json;

namespace Orvel.Game.App;

/// <inheritdoc cref="IPreferencesProvider"/>
public sealed class PreferencesProvider(Preferences preferences, Log log) : IPreferencesProvider, IDisposable
{
    /// <summary>
    /// Public fields are skipped by default, so a type that keeps its data in them would be stored
    /// as {}.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public T Read<T>(string key, T defaultValue)
    {
        if (!preferences.HasKey(key))
            return defaultValue;
        var text = preferences.GetString(key);
        try
        {
            // The stored text "null" also gives the default.
            return JsonSerializer.Deserialize<T>(text, Options) ?? defaultValue;
        }
        catch (JsonException fault)
        {
            log.Error($"The preference {key} is unreadable and starts afresh. It was '{text}': {fault.Message}");
            Write(key, defaultValue);
            return defaultValue;
        }
    }

    public void Write<T>(string key, T value) => preferences.SetString(key, JsonSerializer.Serialize(value, Options));

    public void Save() => preferences.Save();

    public void Dispose() => Save();
}
