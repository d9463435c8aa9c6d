namespace Orvel.Game.App;

/// <summary>Loads the scene that <see cref="SceneLoader"/> was asked for, and shows how far it has come.</summary>
public sealed class LoadingSceneStarter(
    SceneLoader sceneLoader,
    SceneLoaderScreen sceneLoaderScreen,
    SceneManager scenes
) : IAsyncStartEntry
{
    public Task StartAsync(CancellationToken cancellation) =>
        scenes.LoadAsync(sceneLoader.GetSceneToLoad(), sceneLoaderScreen.SetProgress, cancellation);
}
