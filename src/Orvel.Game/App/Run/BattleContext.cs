/*
 * Builds a battle level's container below the scope of the run, which LevelContext finds or
 * creates. Once it is built, JoinRun applies the shadow setting and links the level to the run's
 * data.
 */
namespace Orvel.Game.App;

/// <summary>The scope of a battle level.</summary>
public sealed class BattleContext : LevelContext
{
    protected override void Configure(ScopeBuilder builder)
    {
        builder.Scoped<DropSpawnController>();
        builder.Scoped<WinLoseController>();
        builder.Singleton<EpisodePayout>();
        builder.Scoped<BattleDataCollector>();
        builder.Scoped<NotificationsManager>();
        builder.Scoped<AutoKillManager>();
        builder.Singleton<BattleStarter>();
        RegisterSceneObjects(builder);
        builder.OnBuilt(JoinRun);
    }

    private void JoinRun(IObjectResolver resolver)
    {
        ApplyShadowSetting(resolver);
        // This object belongs to the run's scope, so an episode set below stays for the next
        // levels. If no episode lists the scene it stays null, and CurrLevelData gives (-1, 1).
        var run = resolver.Resolve<BattleRunData>();
        Log.Info($"waveCapacityMult - {run.waveCapacityMultiplier}");

        // A level entered directly, as the tutorial's are, looks for the episode that lists it.
        run.levelsOrderConfig ??= resolver
            .Resolve<IDefinitionsProvider>()
            .GetAll()
            .OfType<EpisodeConfig>()
            .FirstOrDefault(episode => episode.levels.Exists(level => level.sceneName == World.Scenes.ActiveName));
    }
}
