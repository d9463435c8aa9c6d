/*
 * Registers the progress modules, the helpers that build or inspect their states, and MetaCore,
 * which saves them. AsInterfaces is what ties them together: MetaCore takes every registered
 * IModule in its constructor, keeps them in an array, and calls Save on each in turn inside one
 * shared write. Building MetaCore therefore builds those modules too.
 */
namespace Orvel.Game.App;

/// <summary>Registers the meta game. The modules are saved, and reset, in this order.</summary>
public static class MetaCoreInstaller
{
    public static void InstallMeta(this ScopeBuilder builder)
    {
        // Exposed only as StatesSerializer, so the JSON format can be exchanged here. It must stay
        // a singleton, since MetaCore reads the SaveRequested flag and sets WritingDisabled on the
        // instance it was given.
        builder.Singleton<JsonStatesSerializer>().As<StatesSerializer>();
        // AsInterfaces makes this a start and tick entry: the start has it built early, and the
        // tick carries out saves that modules asked for.
        builder.Singleton<MetaCore>().AsSelf().AsInterfaces();
        builder.Singleton<LevelPassStatisticModule>().AsSelf().AsInterfaces();
        builder.Singleton<ProgressionModule>().AsSelf().AsInterfaces();
        builder.Singleton<GameResourcesModule>().AsSelf().AsInterfaces();
        builder.Singleton<BoughtLocksModule>().AsSelf().AsInterfaces();
        builder.Scoped<LocksResolver>().AsSelf().AsInterfaces();
        builder.Singleton<IdleGeneratorsModule>().AsSelf().AsInterfaces();
        // The Meta prefix tells this class from System.TimeProvider.
        builder.Singleton<Meta.TimeProvider>().As<ITimeProvider>();
        builder.Singleton<RewardsApplier>().AsSelf().AsInterfaces();
        builder.Singleton<ChestSystemModule>().AsSelf().AsInterfaces();
        builder.Singleton<EpisodePassStatisticModule>().AsSelf().AsInterfaces();
        builder.Singleton<UnSeenResourcesModule>().AsSelf().AsInterfaces();
        builder.Singleton<SupplyRunsModule>().AsSelf().AsInterfaces();
        builder.Singleton<SupplyRunStateBuilder>();
        builder.Singleton<SimpleWeaponProgressionModule>().AsSelf().AsInterfaces();
        builder.Singleton<GameResourcesShopModule>().AsSelf().AsInterfaces();
        builder.Singleton<GameResourcesStateBuilder>();
        builder.Singleton<EquipmentModule>().AsSelf().AsInterfaces();
        builder.Singleton<EquipmentModuleStateBuilder>();
        builder.Singleton<ShopNotificationHelper>();
        builder.Singleton<SimpleWeaponProgressionNotificationHelper>();
        // Without AsInterfaces, neither this class nor MergeSystemModule below joins the IModule
        // list, so MetaCore.SaveData does not call them.
        builder.Singleton<GadgetProgressionModule>();
        builder.Singleton<MergeSystemModule>();
        builder.Singleton<CanUpgradeHelper>();
        builder.Singleton<RestorableResourcesModule>().AsSelf().AsInterfaces();
        builder.Singleton<RateUsModule>().AsSelf().AsInterfaces();
        builder.Singleton<ShopModule>().AsSelf().AsInterfaces();
        builder.Singleton<PatrolModule>().AsSelf().AsInterfaces();
        builder.Singleton<PatrolStateBuilder>();
        builder.Singleton<ResettableModule>().AsSelf().AsInterfaces();
        builder.Singleton<ResettableModuleStateBuilder>();
        builder.Singleton<MonthlyCardModule>().AsSelf().AsInterfaces();
        builder.Singleton<AchievementsModule>().AsSelf().AsInterfaces();
        builder.Singleton<TaskWrapperFactory>();
        builder.Singleton<DailyQuestsModule>().AsSelf().AsInterfaces();
        builder.Singleton<WeeklyQuestModule>().AsSelf().AsInterfaces();
        builder.Singleton<AutoResetAchievementsModule>().AsSelf().AsInterfaces();
        builder.Singleton<TutorialModule>().AsSelf().AsInterfaces();
    }
}
