namespace Orvel.Game.Ui;

/// <summary>Picks the difficulty of a run that is already paid for. Closing it gives the entry cost back.</summary>
public sealed partial class SelectDifficultyWindow
    : Window,
        IUiWindow<SelectDifficultyWindow, SelectDifficultyWindow.ShowParams>
{
    private const int MaxStars = 3;

    private BattleRunData _runData = null!;
    private LocksResolver _locksResolver = null!;
    private SceneLoader _sceneLoader = null!;
    private GameResourcesModule _wallet = null!;
    private EpisodeConfig _episode = null!;
    private int _currSelected;
    private bool _isLeaving;
    private bool _isRefundDue;

    [Inject]
    public void Inject(
        BattleRunData runData,
        LocksResolver locksResolver,
        SceneLoader sceneLoader,
        GameResourcesModule wallet
    ) => (_runData, _locksResolver, _sceneLoader, _wallet) = (runData, locksResolver, sceneLoader, wallet);

    public void SetParameters(ShowParams parameters) => _episode = parameters.episodeConfig;

    public override void OnShow()
    {
        StartShowClock();
        _isRefundDue = true;
        SetSelected(0);
        for (var stars = 1; stars <= MaxStars; stars++)
        {
            var isOpen = _locksResolver.IsUnlocked(TierOf(stars).condition);
            _tiers[stars].Show(TierOf(stars).description, isOpen);
            if (isOpen)
                SetSelected(stars);
        }
    }

    public void SetSelected(int index)
    {
        _currSelected = index;
        for (var stars = 0; stars < _tiers.Length; stars++)
            _tiers[stars].Highlight(stars == index);
    }

    public void StartBattle()
    {
        _isLeaving = true;
        (_runData.levelsOrderConfig, _runData.starsCount, _runData.waveCapacityMultiplier) = (
            _episode,
            _currSelected,
            1
        );
        if (_currSelected > 0)
        {
            var tier = TierOf(_currSelected);
            _runData.waveCapacityMultiplier = tier.waveCapacityMultiplier;
            _runData.enemiesBoosters = tier.enemyBoosters.ToDictionary(row => row.Tag, row => row.Boosters);
        }

        // The entry is no longer given back: kept at once, so that a crash in the fight does not either.
        _wallet.SaveSoon();
        _sceneLoader.LoadScene(_episode.levels[0].sceneName);
    }

    public void Close()
    {
        if (_isLeaving)
            return;
        Refund();
        Hide();
    }

    // The hub can end under the open window, when the game is closed; the entry it took is given back then too.
    protected override void OnDestroy()
    {
        if (!_isLeaving)
            Refund();
    }

    private void Refund()
    {
        if (!_isRefundDue)
            return;
        _isRefundDue = false;
        if (_episode.enterCost is not { Res: not null } cost)
            return;
        _wallet.Add(cost.Res, (int)cost.Count);
        _wallet.SaveSoon();
    }

    private Leveling TierOf(int stars) => _episode.leveling[MaxStars - stars];

    /// <summary>The episode that was paid for.</summary>
    public sealed record ShowParams(EpisodeConfig episodeConfig) : IUiWindowParams<SelectDifficultyWindow, ShowParams>;
}
