/*
 * Fills a scope with the services for enemies, input, boosters, the shop and rewards, and calls
 * InstallLevelScenarios for the level scenarios. The lifetime is what matters in each line: a
 * scoped service is separate for each scope, a singleton is shared, and a transient one is built
 * anew at each resolve.
 */
namespace Orvel.Game.App;

/// <summary>Registers the services that the hub and the levels both use.</summary>
public static class CommonGameServicesInstaller
{
    public static void InstallCommonScopedGameServices(this ScopeBuilder builder)
    {
        builder.Scoped<EnemyFinder>();
        builder.Scoped<EnemiesContainer>();
        builder.Scoped<EnemyAIStatesResolver>().As<IFSMStateResolver<Enemy>>();
        builder.Scoped<FSMFactory<Enemy>>();
        builder.Scoped<InputProvider>();
        builder.Scoped<PlayerFinder>();
        builder.Transient<EnemyTargetFinder>();
        builder.Scoped<BoosterEffectsApplier>();
        builder.Scoped<LazyPlayer>();
        // Made by a factory because the pool is given a name argument, which the plain
        // registration has no place for.
        builder.Scoped(resolver => resolver.Create<ObjectPool>(name: "Pool"));
        builder.Scoped<ShopElementsFactory>();
        builder.Scoped<BuffOfferQueue>();
        builder.Scoped<UnrevealedRewards>();
        builder.Singleton<AnalyticsUIExtensions>();
        builder.InstallLevelScenarios();
        builder.Scoped<CheatServiceMock>().AsInterfaces();
        builder.Scoped<RateUsController>().AsSelf().AsInterfaces();
        builder.Singleton<AppRating>().AsSelf().AsInterfaces();
    }

    public static void InstallLevelScenarios(this ScopeBuilder builder)
    {
        builder.Scoped<ScenarioResolver>();
        // Transient, so a resolved scenario is a fresh object and brings no state from an earlier
        // level.
        builder.Transient<MetaLevelScenario>();
        builder.Transient<BattleLevelScenario>();
        builder.Transient<EndlessBattleLevelScenario>();
        builder.Transient<PitStopLevelScenario>();
    }
}
