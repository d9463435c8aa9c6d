namespace Orvel.Game.App;

/// <summary>The working cheats. To use them, register this in a level's scope in place of <see cref="CheatServiceMock"/>.</summary>
public sealed class CheatService(
    Level level,
    Player player,
    ExperienceController experience,
    PauseManager pauseManager,
    EnemiesContainer enemiesContainer,
    LevelPassStatisticModule levelPassStatistic,
    GameResourcesModule gameResources,
    MetaCore metaCore,
    SceneLoader sceneLoader,
    IDefinitionsProvider definitions,
    TutorialModule tutorial,
    UiWindowsManager ui,
    World world
) : ICheatService
{
    private const float LethalDamage = 1_000_000;
    private const int FirstTutorialEnd = 12;
    private const int SecondTutorialEnd = 18;

    public IReadOnlyList<string> GameResIds { get; } =
    [.. definitions.GetAll().OfType<GameResourceBase>().Select(resource => resource.Id)];
    public IReadOnlyList<string> Levels { get; } =
    [.. definitions.GetAllOf<EpisodeConfig>().SelectMany(episode => episode.levels).Select(entry => entry.sceneName)];
    public IReadOnlyList<WeaponDataConfig> WeaponConfigs { get; } = definitions.GetAllOf<WeaponDataConfig>();
    public IReadOnlyList<string> Weapons => field ??= [.. WeaponConfigs.Select(weapon => weapon.nameOf)];

    public bool SaveEnabled
    {
        get => !metaCore.disableSave;
        set => metaCore.disableSave = !value;
    }

    private bool IsInHub => level.Data is MetaLevelData;

    public void LevelUp()
    {
        if (IsInHub)
            return;
        experience.AddExpToNextLevel(player.Parameters);
        PauseAgainAfterChoice().Forget(world.Log);
    }

    public void KillSelf()
    {
        if (IsInHub)
            return;
        if (player.Health.Value > 0)
            player.Health.SetDamage(LethalDamage, true, DamageType.Weapon, "Suicide");
        else
            player.SetDeath();
    }

    public void KillAllEnemies()
    {
        if (IsInHub)
            return;
        foreach (var enemy in enemiesContainer.GetAvailableEnemies().Reverse().ToList())
            enemy.SetDeath();
    }

    public void UnlockAllEpisodes(int starsCount)
    {
        foreach (var scene in Levels)
            levelPassStatistic.OnLevelWin(scene, starsCount);
        tutorial.SetStep(1, FirstTutorialEnd);
        tutorial.SetStep(2, SecondTutorialEnd);
        metaCore.SaveData();
        sceneLoader.LoadMetaOrTutor();
    }

    public void GiveRes(string name, int count)
    {
        gameResources.Add(name, count, Grade.Common);
        metaCore.SaveData();
    }

    public void LoadScene(AssetName<Scene> name) => sceneLoader.LoadScene(name);

    public void CompleteLevel() => world.Find<ExitPoint>()?.ActivateExitPoint();

    /// <summary>
    /// The buff window resumes play when it closes, but the cheats panel may still be open under it. When no buff was
    /// offered, as at the last level, it is the panel itself that resumes play, and that must hold.
    /// </summary>
    private async Task PauseAgainAfterChoice()
    {
        await world.Wait.While(() => pauseManager.IsPause, level.DestroyToken);
        if (ui.IsActive<SettingsPanel>())
            pauseManager.Pause(true);
    }
}
