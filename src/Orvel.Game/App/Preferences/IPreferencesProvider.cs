namespace Orvel.Game.App;

/// <summary>Typed values in the preferences, each stored as its JSON text.</summary>
public interface IPreferencesProvider
{
    /// <exception cref="System.Text.Json.JsonException">The stored text is not a <typeparamref name="T"/>.</exception>
    T Read<T>(string key, T defaultValue);

    void Write<T>(string key, T value);

    void Save();
}
