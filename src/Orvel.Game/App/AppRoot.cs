/*
 * Init instantiates the root's template in a world, and Configure then fills the container with
 * the services that the game shares. Objects that already exist, such as the world's preferences,
 * go in as instances; the rest are registered for the container to build. Check passes the
 * authored tutorial data to the rules for the definitions as a whole.
 */
namespace Orvel.Game.App;

/// <summary>The root scope: everything that the whole game shares. Every other scope descends from it.</summary>
public sealed class AppRoot : Scope, IChecked
{
    public TutorData tutorData = new();
    public Template<UiWindowsManager> uiManager = null!;

    public static void Init(World world)
    {
        // Only a stopped clock is reset; any other scale is kept.
        if (world.Time.Scale == 0)
            world.Time.Scale = 1;
        world.Instantiate(world.Content.Load<Template>(nameof(AppRoot)));
    }

    public void Check(ContentCheck check) => GameDataRules.Check(check, tutorData);

    protected override void Configure(ScopeBuilder builder)
    {
        Node.Persistent = true;
        Node.Get<FpsCounter>()?.Destroy();

        builder.Instance(World.Service<Preferences>());
        builder.Instance(World.Service<DataFiles>());
        builder.Instance(tutorData);
        builder.Instance(World.Add(new Node("PauseManager")).Add<PauseListener>());
        builder.InstallEvents();
        builder.InstallCommonScopedGameServices();
        builder.Scoped(resolver => resolver.Instantiate(uiManager));
        builder.Scoped<LazyUI>();
        // One provider object answers both to its own type and to its interfaces.
        builder
            .Instance(new CompositeResourceProvider(ByResourcesResourceProvider.CreateFromGennedResMap(World.Content)))
            .AsSelf()
            .AsInterfaces();
        builder.Singleton<PreferencesProvider>().As<IPreferencesProvider>();
        builder.Singleton<SceneLoader>();
        builder.Scoped<AudioPlayer>();
        builder.Singleton<PauseManager>();
        builder.Singleton<MobileNotificationManager>();
        builder.Singleton<PushProviderAndroid>().As<IPushProvider>();
        builder.Singleton<GameSettingsProvider>().As<IGameSettingsProvider>().AsSelf();
        builder.InstallDefinitions();
        builder.InstallAnalytics();
        builder.InstallMeta();
        builder.InstallAdvertisement();
    }

    /// <summary>The gate that keeps a new player in the tutorial.</summary>
    public sealed class TutorData
    {
        /// <summary>The tutorial lasts while this is closed.</summary>
        public Lock? tutorCondition;
        /// <summary>
        /// GameDataRules reads its levels without a null test, and requires it to be the first
        /// episode that lists each of them.
        /// </summary>
        public EpisodeConfig tutorLevels = null!;
    }
}
