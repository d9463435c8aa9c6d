namespace Orvel.Game.App;

/// <summary>The scope of the hub.</summary>
public sealed class MetaContext : LevelContext
{
    protected override void Configure(ScopeBuilder builder)
    {
        RegisterSceneObjects(builder);
        builder.OnBuilt(DressScene);
        builder.Singleton<MetaSceneStarter>();
        builder.Scoped<TutorialController>().AsSelf().AsInterfaces();
    }

    private void DressScene(IObjectResolver resolver)
    {
        resolver.Resolve<UiWindowsManager>().Show<ResourcesHud>();
        ApplyShadowSetting(resolver);
        SpawnWorldNotifications(resolver);
    }
}
