/*
 * Runs once as a battle scope's start entry. It builds the controllers first, shows the HUD,
 * initialises the level, and only then reports to analytics and publishes EpisodeStartedEvent. The
 * controllers are therefore already listening when the level starts to send messages.
 */
namespace Orvel.Game.App;

/// <summary>Brings a battle level's controllers and HUD to life, starts the level and reports that.</summary>
public sealed class BattleStarter(
    IObjectResolver objectResolver,
    UiWindowsManager uiWindowsManager,
    Level level,
    IAnalyticsProvider analyticsProvider,
    BattleRunData battleRunData,
    Broker<EpisodeStartedEvent> episodeStarted,
    World world
) : IStartEntry
{
    public void Start()
    {
        LevelContext.SpawnWorldNotifications(objectResolver);

        // These subscribe to their messages as they are built, so this is also the order in which they hear them.
        objectResolver.Resolve<DropSpawnController>();
        // The result is dropped because resolving is done only to have the controller built; left
        // out, it would not exist unless something else asked for it.
        objectResolver.Resolve<WinLoseController>();
        objectResolver.Resolve<NotificationsManager>();
        objectResolver.Resolve<BattleDataCollector>();
        objectResolver.Resolve<AutoKillManager>();

        uiWindowsManager.Show<HudScreen>();
        var equipment = objectResolver.Resolve<EquipmentModule>();
        level.Initialize();

        ReportFirstBattle();
        ReportLevelStart(equipment);
        // Index 0 is the first level of a run, so moving on to the next level does not count as
        // another start.
        if (Level.GetCurrentLevelIndex(world, battleRunData) == 0)
        {
            // Any scenario that is not an endless one counts as Episode, including a class added
            // later.
            var type =
                level.LevelScenario is EndlessBattleLevelScenario
                    ? StartAnyLevelTask.Type.Survival
                    : StartAnyLevelTask.Type.Episode;
            episodeStarted.Publish(new EpisodeStartedEvent(type));
        }
    }

    private void ReportFirstBattle()
    {
        // The flag lives in a service of the world because this starter is built anew for each
        // battle and would forget it.
        var launch = world.Service<Launch>();
        if (launch.FirstStartPassed)
            return;

        var quality = objectResolver.Resolve<IGameSettingsProvider>().Quality;
        analyticsProvider.TrackEvent(
            "StartGame",
            new() { ["RAM"] = world.Host.Device.MemoryMegabytes, ["Quality"] = quality.ToString() }
        );
        // Set after the event is tracked, so a call that throws leaves the report to the next
        // battle.
        launch.FirstStartPassed = true;
    }

    /// <summary>
    /// Adds one parameter for each equipment slot, named after the slot. An item with DefId "a1",
    /// grade G and level 3 is sent as a1_G_3, and a slot without item data as NA.
    /// </summary>
    private void ReportLevelStart(EquipmentModule equipment)
    {
        var energy = objectResolver.Resolve<GlobalCurrencySettings>().EnergyCurrency;
        var parameters = new Dictionary<string, object>
        {
            ["Level"] = Level.GetCurrentLevel(world, battleRunData),
            ["CurrentHp"] = objectResolver.Resolve<Player>().Health.Value,
            ["BattleNumber"] = level.BattleNumber,
            ["FuelBalance"] = objectResolver.Resolve<GameResourcesModule>().Count(energy),
        };
        foreach (var (slot, item) in equipment.Data)
            parameters[slot.ToString()] = item?.ItemData is { } data ? $"{data.DefId}_{data.Grade}_{data.Lvl}" : "NA";
        analyticsProvider.TrackEvent("LevelStart", parameters);
    }

    /// <summary>What is remembered from battle to battle until the game is closed.</summary>
    private sealed class Launch
    {
        public bool FirstStartPassed;
    }
}
