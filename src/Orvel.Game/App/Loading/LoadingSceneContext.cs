namespace Orvel.Game.App;

/// <summary>The scope of the loading scene.</summary>
public sealed class LoadingSceneContext : Scope
{
    protected override void Configure(ScopeBuilder builder)
    {
        builder.ComponentInScene<SceneLoaderScreen>();
        builder.Singleton<LoadingSceneStarter>();
    }
}
