namespace Orvel.Game.App;

/// <summary>The scope of the start scene.</summary>
public sealed class StartSceneContext : Scope
{
    protected override void Configure(ScopeBuilder builder) => builder.Singleton<LoadSavedSceneStarter>();
}
