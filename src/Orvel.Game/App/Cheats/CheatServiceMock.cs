/*
 * Satisfies ICheatService with no cheat behind it. Creating it succeeds, because the throw
 * expressions run only when a member is used, and NotImplementedException then reaches the caller.
 */
namespace Orvel.Game.App;

/// <summary>The cheat service of the shipped game: it rejects every call.</summary>
public sealed class CheatServiceMock : ICheatService
{
    public IReadOnlyList<string> GameResIds => throw new NotImplementedException();
    public IReadOnlyList<string> Levels => throw new NotImplementedException();
    public IReadOnlyList<string> Weapons => throw new NotImplementedException();

    public bool SaveEnabled
    {
        // Reading fails just as writing does, so even showing the current state of saving needs
        // the working service.
        get => throw new NotImplementedException();
        set => throw new NotImplementedException();
    }

    public void LevelUp() => throw new NotImplementedException();

    public void KillSelf() => throw new NotImplementedException();

    public void KillAllEnemies() => throw new NotImplementedException();

    public void UnlockAllEpisodes(int starsCount) => throw new NotImplementedException();

    public void GiveRes(string name, int count) => throw new NotImplementedException();

    public void LoadScene(AssetName<Scene> name) => throw new NotImplementedException();

    public void CompleteLevel() => throw new NotImplementedException();

    /// <summary>
    /// ICheatService does not declare this, so it can be called only through the concrete type.
    /// </summary>
    public void SelectWeapon(string name) => throw new NotImplementedException();
}
