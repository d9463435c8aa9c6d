namespace Orvel.Game.App;

/// <summary>What the cheats panel of a development build can do.</summary>
public interface ICheatService
{
    IReadOnlyList<string> GameResIds { get; }
    IReadOnlyList<string> Levels { get; }
    IReadOnlyList<string> Weapons { get; }
    bool SaveEnabled { get; set; }

    void LevelUp();
    void KillSelf();
    void KillAllEnemies();
    void UnlockAllEpisodes(int starsCount);
    void GiveRes(string name, int count);
    void LoadScene(AssetName<Scene> name);
    void CompleteLevel();
}
