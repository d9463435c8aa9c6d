using System.Text.Json;

namespace Orvel.Game.App;

/// <inheritdoc cref="IPreferencesProvider"/>
public sealed class PreferencesProvider(Preferences preferences) : IPreferencesProvider, IDisposable
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public T Read<T>(string key, T defaultValue) =>
        preferences.HasKey(key)
            ? JsonSerializer.Deserialize<T>(preferences.GetString(key), Options) ?? defaultValue
            : defaultValue;

    public void Write<T>(string key, T value) => preferences.SetString(key, JsonSerializer.Serialize(value, Options));

    public void Save() => preferences.Save();

    public void Dispose() => Save();
}
