namespace Orvel.Game.Levels;

/// <summary>Turns battle messages into the stage banner, the swarm warning and the level-up choice.</summary>
public sealed class NotificationsManager : IDisposable
{
    private readonly UiWindowsManager _windowsManager;
    private readonly EpisodeConfig? _levelsOrderConfig;
    private readonly QuickBuffsController _quickBuffsController;
    private readonly Level _level;
    private readonly BuffOfferQueue _buffOffers;
    private readonly Player _hero;
    private readonly Subscriptions _subscriptions = new();

    public NotificationsManager(
        UiWindowsManager windowsManager,
        BattleRunData runData,
        Broker<KillAllEnemyEvent> killAll,
        Broker<SpawnNewWaveEvent> newWave,
        Broker<NewLevelReachedEvent> newLevel,
        QuickBuffsController quickBuffsController,
        Level level,
        BuffOfferQueue buffOffers,
        Player hero
    )
    {
        _windowsManager = windowsManager;
        _levelsOrderConfig = runData.levelsOrderConfig;
        _quickBuffsController = quickBuffsController;
        _level = level;
        _buffOffers = buffOffers;
        _hero = hero;
        _subscriptions.Add(killAll.Subscribe(Handle));
        _subscriptions.Add(newWave.Subscribe(Handle));
        _subscriptions.Add(newLevel.Subscribe(Handle));
    }

    // A fall hides every window and the lose screen pauses the game: a banner that came after it would stand, frozen,
    // over the fallen hero and the defeat. What it tells has passed by the time he is up again.
    private bool CanShowBanner => _hero.IsAlive;

    public void Handle(KillAllEnemyEvent message)
    {
        if (!CanShowBanner)
            return;
        var scene = _level.World.Scenes.ActiveName;
        var stage =
            _levelsOrderConfig?.levels.FindAll(level => !level.isBonus).FindIndex(level => level.sceneName == scene)
            ?? -1;
        if (stage >= 0)
            _windowsManager.Show<NotificationsWindow>().ShowNewLevel(stage + 1).Forget(_level.World.Log);
    }

    public void Handle(SpawnNewWaveEvent message)
    {
        if (message.Data.ShowSwarmNotification && CanShowBanner)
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
