namespace Orvel.Game.App;

/// <summary>What the scopes of the hub and of the battle levels share; both hang below the run's scope.</summary>
public abstract class LevelContext : Scope
{
    private const string NotificationsSpawner = "WorldNotificationsSpawner";

    /// <summary>Adds the spawner of the numbers that float over units.</summary>
    internal static void SpawnWorldNotifications(IObjectResolver resolver) =>
        resolver.Instantiate(resolver.Resolve<IResourceProvider>().Load<Template>(NotificationsSpawner)!);

    protected override Scope FindParent() => BattleRunScope.GetOrCreate(World);

    protected void RegisterSceneObjects(ScopeBuilder builder)
    {
        builder.ComponentInScene<Player>();
        builder.ComponentInScene<Level>();
        if (World.Host.Device.IsEditor)
            builder.Scoped<CheatWeaponsManager>();
    }

    protected void ApplyShadowSetting(IObjectResolver resolver)
    {
        var quality = resolver.Resolve<IGameSettingsProvider>().Quality;
        World.Find<RenderManager>()?.SetShadowsEnabled(quality == IGameSettingsProvider.GraphicQuality.High);
    }
}
