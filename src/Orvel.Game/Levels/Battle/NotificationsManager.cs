namespace Orvel.Game.Levels;

/// <summary>Turns battle messages into the stage banner, the swarm warning and the level-up choice.</summary>
public sealed class NotificationsManager : IDisposable
{
    private readonly UiWindowsManager _windowsManager;
    private readonly EpisodeConfig? _levelsOrderConfig;
    private readonly QuickBuffsController _quickBuffsController;
    private readonly Level _level;
    private readonly BuffOfferQueue _buffOffers;
    private readonly Subscriptions _subscriptions = new();

    public NotificationsManager(
        UiWindowsManager windowsManager,
        BattleRunData runData,
        Broker<KillAllEnemyEvent> killAll,
        Broker<SpawnNewWaveEvent> newWave,
        Broker<NewLevelReachedEvent> newLevel,
        QuickBuffsController quickBuffsController,
        Level level,
        BuffOfferQueue buffOffers
    )
    {
        _windowsManager = windowsManager;
        _levelsOrderConfig = runData.levelsOrderConfig;
        _quickBuffsController = quickBuffsController;
        _level = level;
        _buffOffers = buffOffers;
        _subscriptions.Add(killAll.Subscribe(Handle));
        _subscriptions.Add(newWave.Subscribe(Handle));
        _subscriptions.Add(newLevel.Subscribe(Handle));
    }

    public void Handle(KillAllEnemyEvent message)
    {
        var scene = _level.World.Scenes.ActiveName;
        var stage =
            _levelsOrderConfig?.levels.FindAll(level => !level.isBonus).FindIndex(level => level.sceneName == scene)
            ?? -1;
        if (stage >= 0)
            _windowsManager.Show<NotificationsWindow>().ShowNewLevel(stage + 1).Forget(_level.World.Log);
    }

    public void Handle(SpawnNewWaveEvent message)
    {
        if (message.Data.ShowSwarmNotification)
            _windowsManager.Show<NotificationsWindow>().ShowSwarm(message).Forget(_level.World.Log);
    }

    public void Handle(NewLevelReachedEvent message)
    {
        // The window pauses the battle until a card is chosen, so it must not open without cards.
        if (_level.QuickBuffsSet.QuickBuffs.Any(_quickBuffsController.CanOffer))
            _buffOffers.Offer(
                new(() => _quickBuffsController.TakeThreeRandom(_level.QuickBuffsSet.QuickBuffs), null, false)
            );
    }

    public void Dispose() => _subscriptions.Dispose();
}
