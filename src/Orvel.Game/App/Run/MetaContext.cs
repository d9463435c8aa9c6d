/*
 * Builds the hub's container below the run's scope, as a battle level does. Once it is built,
 * DressScene resolves from it to show the resources HUD, install the tutorial script, apply the
 * shadow setting and spawn the notifications. MetaSceneStarter initialises the level.
 */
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
        builder.Scoped<TutorialTargets>();
        builder.Scoped<TutorialScript>();
    }

    private void DressScene(IObjectResolver resolver)
    {
        resolver.Resolve<UiWindowsManager>().Show<ResourcesHud>();
        resolver.Resolve<TutorialScript>().Install();
        ApplyShadowSetting(resolver);
        SpawnWorldNotifications(resolver);
    }
}
