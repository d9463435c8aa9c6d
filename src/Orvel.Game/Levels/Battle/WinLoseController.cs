/*
 * Settles a battle level on a win or on the hero's death. When the scenario finishes, the win goes
 * into the statistics, the last level of an episode is paid out, and one save follows. When the
 * hero starts to die, the game is saved, the windows are hidden and, after a wait, either a free
 * revive is spent or the lose screen opens. Both paths work on the same BattleRunData, which
 * carries time, stars and free revives.
 */
namespace Orvel.Game.Levels;

/// <summary>Records a won level, and answers the hero's death with a free revive or the lose screen.</summary>
public sealed class WinLoseController : IDisposable
{
    private const float DeathWaitSeconds = 1.5f;

    private readonly World _world;
    private readonly UiWindowsManager _ui;
    private readonly MetaCore _metaCore;
    private readonly LevelPassStatisticModule _levelStatistics;
    private readonly EpisodePassStatisticModule _episodeStatistics;
    private readonly EpisodePayout _episodePayout;
    private readonly AudioPlayer _audioPlayer;
    private readonly BattleGlobals _battleGlobals;
    private readonly BattleRunData _battleRunData;
    private readonly Player _player;
    private readonly ReviveConfig _reviveConfig;
    private readonly Subscriptions _subLose = new();

    public WinLoseController(
        World world,
        UiWindowsManager ui,
        MetaCore metaCore,
        LevelPassStatisticModule levelStatistics,
        EpisodePassStatisticModule episodeStatistics,
        EpisodePayout episodePayout,
        Broker<PlayerDeathEvent> death,
        Broker<PlayerStartDeathEvent> startDeath,
        Level level,
        AudioPlayer audioPlayer,
        BattleGlobals battleGlobals,
        BattleRunData battleRunData,
        Player player,
        ReviveConfig reviveConfig
    )
    {
        _world = world;
        _ui = ui;
        _metaCore = metaCore;
        _levelStatistics = levelStatistics;
        _episodeStatistics = episodeStatistics;
        _episodePayout = episodePayout;
        _audioPlayer = audioPlayer;
        _battleGlobals = battleGlobals;
        _battleRunData = battleRunData;
        _player = player;
        _reviveConfig = reviveConfig;
        _subLose.Add(death.Subscribe(Handle));
        _subLose.Add(startDeath.Subscribe(Handle));
        level.LevelScenario.OnFinished += FinishLogic;
    }

    /// <summary>
    /// Returns before the outcome is decided: the wait runs on by itself, and Forget is given the
    /// log for it.
    /// </summary>
    public void Handle(PlayerStartDeathEvent message)
    {
        _metaCore.SaveData();
        _ui.HideAll();
        ShowLoseWithDelay().Forget(_world.Log);
    }

    public void Handle(PlayerDeathEvent message) => _metaCore.SaveData();

    public void Dispose() => _subLose.Dispose();

    private void FinishLogic()
    {
        if (_battleGlobals.killAllMonstersAudioClip is { } clip)
            _audioPlayer.Play(clip, null, AudioPlayer.AudioType.Sound);

        var scene = _world.Scenes.ActiveName;
        var episode = _battleRunData.levelsOrderConfig;
        // Without an episode the right side is null, so a named scene is not taken for a last
        // level and nothing is paid.
        var isLastLevel = scene == episode?.levels[^1].sceneName;
        if (episode is not null)
        {
            // This level's time must be in the total before OnEpisodeWin receives it.
            _battleRunData.totalTime += TimeSpan.FromSeconds(_world.Time.SinceSceneLoad);
            if (isLastLevel)
                _episodeStatistics.OnEpisodeWin(episode.episodeNumber, _battleRunData.totalTime);
        }
        // Must come before Pay, which grants the first-completion rewards only when the win count
        // already stands at 1, and before the save, which has to hold both.
        _levelStatistics.OnLevelWin(scene, _battleRunData.starsCount);
        if (isLastLevel)
            _episodePayout.Pay();
        _metaCore.SaveData();
    }

    private async Task ShowLoseWithDelay()
    {
        await _world.Wait.Seconds(DeathWaitSeconds, _player.DestroyToken);
        // With one free revive left, the first death revives and leaves 0, and the next one opens
        // the lose screen.
        if (_battleRunData.freeRevives < 1)
        {
            _ui.Show<LoseScreen>();
            return;
        }

        _player.Revive(_reviveConfig.invulnerabilityTimeAfterRevive, _reviveConfig.hpPercentAfterRevive, true);
        _battleRunData.freeRevives--;
        // HideAll took these windows away when the hero fell; the boss bar returns only if there
        // is one.
        _ui.Show<HudScreen>();
        if (_ui.Get<BossHealth>() != null)
            _ui.Show<BossHealth>();
    }
}
