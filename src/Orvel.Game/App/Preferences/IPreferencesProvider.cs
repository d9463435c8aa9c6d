namespace Orvel.Game.App;

/// <summary>Typed values in the preferences, each stored as its JSON text.</summary>
public interface IPreferencesProvider
{
    /// <summary>A stored text that is not a <typeparamref name="T"/> is logged and replaced by the default.</summary>
    T Read<T>(string key, T defaultValue);

    void Write<T>(string key, T value);

    void Save();
}
