/*
 * Loads two sets of weapon ids once, answers queries from memory, and writes a set back whole when
 * it changes. A weapon enters the new set when it is added and moves to the seen set when the
 * player has looked at it; it can also be taken out of the seen set.
 */
namespace Orvel.Game.Meta;

/// <summary>Keeps, in the preferences, which weapons are new to the player and which have been seen.</summary>
public sealed class SimpleWeaponProgressionNotificationHelper
{
    /// <summary>
    /// The stored sets are found by these names; under another name a set would start empty.
    /// </summary>
    private const string NewWeaponsKey = "NewWeapons";
    private const string SeenWeaponsKey = "SeenWeapons";

    private readonly IPreferencesProvider _preferences;
    private readonly HashSet<string> _new;
    private readonly HashSet<string> _seen;

    public SimpleWeaponProgressionNotificationHelper(IPreferencesProvider preferences)
    {
        _preferences = preferences;
        _seen = preferences.Read<HashSet<string>>(SeenWeaponsKey, []);
        _new = preferences.Read<HashSet<string>>(NewWeaponsKey, []);
    }

    public bool HasNewWeapons() => _new.Count > 0;

    public bool WeaponIsNew(string id) => _new.Contains(id);

    public bool WeaponIsSeen(string id) => _seen.Contains(id);

    /// <summary>
    /// The seen set is not consulted, so an id can be in both sets.
    /// </summary>
    public void OnNewWeaponAdded(string id)
    {
        _new.Add(id);
        _preferences.Write(NewWeaponsKey, _new);
        _preferences.Save();
    }

    public void OnWeaponSeen(string id)
    {
        _new.Remove(id);
        _preferences.Write(NewWeaponsKey, _new);
        // Add returns false for an id already present, which spares a needless write.
        if (_seen.Add(id))
            _preferences.Write(SeenWeaponsKey, _seen);
        _preferences.Save();
    }

    public bool RemoveSeenWeapon(string id)
    {
        var wasSeen = _seen.Remove(id);
        _preferences.Write(SeenWeaponsKey, _seen);
        _preferences.Save();
        return wasSeen;
    }
}
