namespace Orvel.Game.Levels;

/// <summary>The one component of a playable scene that names its data and starts its scenario.</summary>
public sealed class Level : Component, IChecked
{
    private const string BattleNumberKey = "BattleNumber";

    [Authored]
    private AssetName<AudioClip> levelMusic = "BattleLoop";

    [Authored]
    private BaseLevelData _levelData = null!;

    [Authored]
    private Node _startSpawnPointsContainer = null!;

    [Authored]
    private Node _wavesSpawnPointsContainer = null!;

    private EnemiesContainer _unitModule = null!;
    private AudioPlayer _audioPlayer = null!;
    private ScenarioResolver _scenarioResolver = null!;
    private ILevelScenario? _levelScenario;

    public BaseLevelData Data => _levelData;
    public IReadOnlyList<SpawnPoint> StartSpawnPoints { get; private set; } = [];
    public IReadOnlyList<SpawnPoint> WavesSpawnPoints { get; private set; } = [];
    public QuickBuffsSet QuickBuffsSet { get; set; } = null!;

    /// <summary>Made on first use, because the scene's services subscribe to it before it starts.</summary>
    public ILevelScenario LevelScenario => _levelScenario ??= _scenarioResolver.Resolve(Data);

    /// <summary>How many battle scenes were ever started on this installation.</summary>
    public int BattleNumber
    {
        get => World.Service<Preferences>().GetInt(BattleNumberKey, 0);
        set => World.Service<Preferences>().SetInt(BattleNumberKey, value);
    }

    /// <summary>The active scene's label in analytics, such as E-2_L-2_D-1.</summary>
    public static string GetCurrentLevel(World world, BattleRunData data) =>
        data.levelsOrderConfig is { } episode
            ? $"{data.episodeType.ToString()[0]}-{episode.episodeNumber}_L-{GetCurrentLevelIndex(world, data)}_D-{data.starsCount}"
            : "NA";

    /// <summary>The active scene's place in the run's episode, bonus levels included; -1 outside it.</summary>
    public static int GetCurrentLevelIndex(World world, BattleRunData data) =>
        data.levelsOrderConfig?.levels.FindIndex(level => level.sceneName == world.Scenes.ActiveName) ?? -1;

    [Inject]
    public void Inject(
        EnemiesContainer unitModule,
        AudioPlayer audioPlayer,
        ScenarioResolver scenarioResolver,
        BattleGlobals globals
    )
    {
        _unitModule = unitModule;
        _audioPlayer = audioPlayer;
        _scenarioResolver = scenarioResolver;
        QuickBuffsSet = (_levelData as IQuickBuffsSetOverride)?.OverrideQuickBuffsSet ?? globals.defaultQuickBuffsSet;
    }

    public void Initialize()
    {
        _audioPlayer.Play(levelMusic, null, AudioPlayer.AudioType.Music);
        foreach (var enemy in Node.GetAllInChildren<Enemy>().Where(enemy => enemy.Node.ActiveInHierarchy))
        {
            enemy.Initialize(null, null);
            _unitModule.TryAddEnemy(enemy);
        }
        StartSpawnPoints = ActivePointsUnder(_startSpawnPointsContainer);
        WavesSpawnPoints = ActivePointsUnder(_wavesSpawnPointsContainer);
        LevelScenario.Start(this);
    }

    protected override void OnDestroy() => _levelScenario?.Dispose();

    /// <summary>The points that are switched on now, the container itself and all above them included.</summary>
    private static SpawnPoint[] ActivePointsUnder(Node container) =>
        [.. container.GetAllInChildren<SpawnPoint>().Where(point => point.Node.ActiveInHierarchy)];

    void IChecked.Check(ContentCheck check)
    {
        LevelRules.Check(check, this, _startSpawnPointsContainer, _wavesSpawnPointsContainer);
    }
}
