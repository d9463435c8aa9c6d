namespace Orvel.Game.App;

/// <summary>Changes scenes, always by way of the loading scene.</summary>
public sealed class SceneLoader(
    AppRoot.TutorData tutorData,
    LocksResolver locksResolver,
    LevelPassStatisticModule levelPassStatisticModule,
    MetaCore metaCore,
    World world
)
{
    public const string LoadingScene = "LoadingScene";
    public const string MetaScene = "LevelMeta1";

    private AssetName<Scene> _sceneToLoad;

    /// <summary>
    /// Goes to a scene. Within a run everything is saved on the way: a level saves as it is won, but the drops of the
    /// enemies its end killed land after that, and a crash in the next level must not take them.
    /// </summary>
    public void LoadScene(AssetName<Scene> sceneName)
    {
        if (Scope.FindLive<BattleRunScope>(world) is not null)
            metaCore.SaveData();
        _sceneToLoad = sceneName;
        world.Scenes.Load(LoadingScene);
    }

    public AssetName<Scene> GetSceneToLoad() => _sceneToLoad;

    /// <summary>
    /// Ends the run and goes to the hub, or to the next tutorial level while the tutorial lasts. Everything is saved on
    /// the way: a level saves as it is won or lost, but pick-ups still land after that and the outcome screens pay a
    /// bonus, and back at camp a crash must not take them.
    /// </summary>
    public void LoadMetaOrTutor()
    {
        var target = NextTutorialLevel() ?? MetaScene;
        if (Scope.FindLive<BattleRunScope>(world) is { } run)
        {
            metaCore.SaveData();
            run.Dispose();
        }
        LoadScene(target);
    }

    private AssetName<Scene>? NextTutorialLevel() =>
        locksResolver.IsUnlocked(tutorData.tutorCondition)
        || tutorData.tutorLevels.levels.Find(level => levelPassStatisticModule.WinCount(level.sceneName, 0) == 0)
            is not { } level
            ? (AssetName<Scene>?)null
            : new AssetName<Scene>(level.sceneName);
}
