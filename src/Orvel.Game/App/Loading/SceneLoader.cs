namespace Orvel.Game.App;

/// <summary>Changes scenes, always by way of the loading scene.</summary>
public sealed class SceneLoader(
    AppRoot.TutorData tutorData,
    LocksResolver locksResolver,
    LevelPassStatisticModule levelPassStatisticModule,
    World world
)
{
    public const string LoadingScene = "LoadingScene";
    public const string MetaScene = "LevelMeta1";

    private string _sceneToLoad = "";

    public void LoadScene(string sceneName)
    {
        _sceneToLoad = sceneName;
        world.Scenes.Load(LoadingScene);
    }

    public string GetSceneToLoad() => _sceneToLoad;

    /// <summary>Ends the run and goes to the hub, or to the next tutorial level while the tutorial lasts.</summary>
    public void LoadMetaOrTutor()
    {
        var target = NextTutorialLevel() ?? MetaScene;
        Scope.FindLive<BattleRunScope>(world)?.Dispose();
        LoadScene(target);
    }

    private string? NextTutorialLevel() =>
        locksResolver.IsUnlocked(tutorData.tutorCondition)
            ? null
            : tutorData
                .tutorLevels.levels.Find(level => levelPassStatisticModule.WinCount(level.sceneName, 0) == 0)
                ?.sceneName;
}
