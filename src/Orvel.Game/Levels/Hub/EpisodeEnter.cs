/*
 * Being inside the zone fills a timer and its progress bar; leaving empties both. When the timer
 * reaches the hold time, the portal switches itself off, writes the episode and difficulty into
 * the shared run data and loads the first level's scene. HeroZone's update supplies the entering
 * and leaving, through Show, Hide and IsActive.
 */
namespace Orvel.Game.Levels;

/// <summary>A portal: standing on it starts its episode, free of charge, at the hardest open difficulty.</summary>
public sealed class EpisodeEnter() : HeroZone(3f)
{
    private const int MaxStars = 3;

    [Authored]
    private EpisodeConfig levelsOrderConfig = null!;

    /// <summary>
    /// The marker that pulses from Activate on.
    /// </summary>
    [Authored]
    private SpriteRenderer _viewPoint = null!;

    [Authored]
    private DecorationOpener? _decorationOpener;

    [Authored]
    private LocationProgressBar progressBar = null!;

    [Within(0, 20)]
    [Authored]
    private float _exitTime;

    [Authored]
    private Ease _viewPointSizeUpEase;

    [Authored]
    private float _viewPointSizeUpValue;

    [Within(0, 5)]
    [Authored]
    private float _viewPointSizeUpTime;

    [Within(0, 10)]
    [Authored]
    private float _viewPointSizeDownTime;

    /// <summary>
    /// Ordered from hardest to easiest; the position in the list decides the stars.
    /// </summary>
    [Authored]
    private List<Leveling> leveling = [];

    private BattleRunData _runData = null!;
    private SceneLoader _sceneLoader = null!;
    private LocksResolver _locksResolver = null!;
    private float _time;

    /// <summary>The portal has lit up and is still unused. The hold does not depend on it.</summary>
    public bool IsOpen { get; private set; }

    [Inject]
    public void Inject(BattleRunData runData, SceneLoader sceneLoader, LocksResolver locksResolver)
    {
        _runData = runData;
        _sceneLoader = sceneLoader;
        _locksResolver = locksResolver;
    }

    public void Activate()
    {
        IsOpen = true;
        MarkerPulse.Start(
            _viewPoint.Node,
            _viewPointSizeUpValue,
            _viewPointSizeUpTime,
            _viewPointSizeUpEase,
            _viewPointSizeDownTime
        );
        _decorationOpener?.Open();
    }

    public void Deactivate() => IsOpen = false;

    public void Enter() => progressBar.Show();

    public void Exit() => progressBar.Hide();

    public void DoExitAction()
    {
        // The run data must be filled before the scene is loaded at the end of this method.
        _runData.levelsOrderConfig = levelsOrderConfig;
        // The value that stays when no difficulty is unlocked.
        _runData.waveCapacityMultiplier = 1f;
        // The first unlocked row is the hardest one open, because the list runs from hard to easy;
        // -1 means that none is.
        var row = leveling.FindIndex(difficulty => _locksResolver.IsUnlocked(difficulty.condition));
        if (row >= 0)
        {
            // ToDictionary throws on a repeated key, which is why Check rejects a difficulty that
            // names a tag twice.
            _runData.enemiesBoosters = leveling[row]
                .enemyBoosters.ToDictionary(entry => entry.Tag, entry => entry.Boosters);
            _runData.waveCapacityMultiplier = leveling[row].waveCapacityMultiplier;
            // Row 0 gives 3 stars, row 1 gives 2 and row 3 gives 0.
            _runData.starsCount = MaxStars - row;
        }
        _sceneLoader.LoadScene(levelsOrderConfig.levels[0].sceneName);
    }

    protected override void OnCreate()
    {
        progressBar.Hide();
        // The portal lights up as soon as it is created and waits for no scenario.
        Activate();
    }

    protected override void OnUpdate()
    {
        // Runs first so that IsActive is current: a hero who left in this frame has already reset
        // the timer through Hide.
        base.OnUpdate();
        if (!IsActive)
            return;
        _time += Time.Delta;
        progressBar.SetBar(_time, _exitTime);
        if (_time < _exitTime)
            return;
        // The timer stays past the limit, so another update would start the episode a second time.
        Enabled = false;
        Deactivate();
        DoExitAction();
    }

    protected override void Show() => Enter();

    protected override void Hide()
    {
        // The hold has to be done in one go; time from an earlier visit does not count.
        _time = 0f;
        Exit();
    }

    protected override void Check(ContentCheck check)
    {
        check.Require(_exitTime > 0f, "the hold time must be above 0");
        // The fourth row already earns 0 stars, so a fifth would give -1.
        check.Require(leveling.Count <= MaxStars + 1, "there are at most four difficulties");
        // Compares each row with the next: 2, 1.5, 1 passes and so do equal neighbours, but 1
        // before 2 fails. Fewer than two rows always pass.
        check.Require(
            leveling
                .Zip(leveling.Skip(1))
                .All(pair => pair.First.waveCapacityMultiplier >= pair.Second.waveCapacityMultiplier),
            "the hardest difficulty comes first"
        );
        check.Require(
            leveling.TrueForAll(row =>
                row.enemyBoosters.DistinctBy(entry => entry.Tag).Count() == row.enemyBoosters.Count
            ),
            "a difficulty names a tag twice"
        );
    }
}
