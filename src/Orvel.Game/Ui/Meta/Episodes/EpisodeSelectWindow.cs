/*
 * Runs the way from choosing an episode to entering it. SetParameters stores the set, OnShow fills
 * the carousel and jumps to the furthest open episode, and OnActiveChanged keeps _currentData and
 * the controls on the active card. StartBattle then charges the entry and either hands over to
 * SelectDifficultyWindow or fills the run data and loads the scene. Subclasses change the
 * conditions and the price through AdditionalCheck and SpendResources.
 */
namespace Orvel.Game.Ui;

/// <summary>Picks an episode of a set, takes its entry cost and starts the run.</summary>
public partial class EpisodeSelectWindow : Window, IUiWindow<EpisodeSelectWindow, EpisodeSelectParams>
{
    private LocksResolver _locksResolver = null!;
    private BattleRunData _runData = null!;
    private SceneLoader _sceneLoader = null!;
    private GameResourcesModule _wallet = null!;
    private UiWindowsManager _ui = null!;
    private List<EpisodeConfig> _data = [];
    private EpisodeType _episodeType;
    private EpisodeConfig _currentData = null!;
    /// <summary>
    /// Set once the scene load is about to begin, so that another tap on START cannot charge the
    /// entry twice.
    /// </summary>
    private bool _isLeaving;

    [Inject]
    public void Inject(
        LocksResolver locksResolver,
        BattleRunData runData,
        SceneLoader sceneLoader,
        GameResourcesModule wallet,
        UiWindowsManager ui
    ) => (_locksResolver, _runData, _sceneLoader, _wallet, _ui) = (locksResolver, runData, sceneLoader, wallet, ui);

    public void SetParameters(EpisodeSelectParams parameters) =>
        (_data, _episodeType) = (parameters.set.levelsOrderConfigs, parameters.set.episodeType);

    public override void OnShow()
    {
        // The keys can walk the hero into a portal again behind the difficulties, and their entry is already paid.
        if (_ui.IsActive<SelectDifficultyWindow>())
            _ui.Get<SelectDifficultyWindow>()!.Close();
        _page.Title.Text = TitleOf(_episodeType);
        _carousel.UpdateContents(_data);
        // FindLastIndex gives -1 when nothing is open, and Max turns that into the first card.
        // With cards open, open, locked it gives 1.
        _carousel.JumpTo(Math.Max(0, _data.FindLastIndex(IsUnlocked)));
        // Called directly, so the refresh does not depend on the jump raising ActiveChanged. It
        // reads the card at the active index, so the set must hold at least one episode.
        OnActiveChanged(_carousel.ActiveIndex);
    }

    public virtual void StartBattle()
    {
        // The check comes before any payment, so a refusal costs the player nothing.
        if (_isLeaving || !AdditionalCheck())
            return;
        if (!SpendResources())
        {
            // Only a restorable resource has a window that sells more of it; for any other cost
            // the tap simply ends here.
            if (_currentData.enterCost?.Res is RestorableGameResource energy)
                _ui.Show(new BuyRestorableResourceWindow.ShowData(energy), rewriteIfAlreadyShown: true);
            return;
        }

        // Written before the branch, because SelectDifficultyWindow fills in the rest of the run
        // data but not the type.
        _runData.episodeType = _episodeType;
        if (OffersDifficulties(_currentData))
        {
            // From here the other window owns the paid entry: it starts the run or gives the cost
            // back. _isLeaving stays false, so START works again after a cancel.
            _ui.Show(new SelectDifficultyWindow.ShowParams(_currentData), rewriteIfAlreadyShown: true);
            return;
        }

        _isLeaving = true;
        (_runData.starsCount, _runData.levelsOrderConfig, _runData.waveCapacityMultiplier) = (0, _currentData, 1);
        // Kept at once: otherwise a crash in the fight gave the entry and the try back.
        _wallet.SaveSoon();
        _sceneLoader.LoadScene(_currentData.levels[0].sceneName);
    }

    protected virtual bool AdditionalCheck() => true;

    /// <summary>
    /// An episode with no cost, or a cost with no resource, fails the pattern and counts as paid
    /// without touching the wallet.
    /// </summary>
    protected virtual bool SpendResources() =>
        _currentData.enterCost is not { Res: not null } cost || _wallet.TrySpend(cost);

    // Energy comes back, or is bought, while the window is open.
    protected override void OnUpdate()
    {
        // Before a card is chosen _currentData is null, and the button is then coloured as
        // affordable.
        var isAffordable = _currentData?.enterCost is not { Res: not null } cost || _wallet.Has(cost);
        StartBtn.Face!.Color = isAffordable ? Theme.Go : Theme.Unavailable;
        StartBtn.Caption!.Color = isAffordable ? Color.White : Theme.SoftText;
        _enterCurrency.Color = _enterCost.Color = isAffordable ? Color.White : Theme.BadText;
    }

    private void OnActiveChanged(int cellIndex)
    {
        _currentData = _data[cellIndex];
        // The next arrow needs a following episode that is open, so it does not lead onto a locked
        // card. At index 2 of 3 the bounds test fails first and _data[3] is never read.
        _nextBtn.Node.Active = cellIndex + 1 < _data.Count && IsUnlocked(_data[cellIndex + 1]);
        _prevBtn.Node.Active = cellIndex > 0;
        StartBtn.Interactable = IsUnlocked(_currentData);
        _shade.ShadeUIElements(StartBtn.Interactable);

        var cost = _currentData.enterCost;
        // A free episode hides both the icon and the number.
        _enterCurrency.Node.Active = _enterCost.Node.Active = cost?.Res is not null;
        (_enterCurrency.Sprite, _enterCost.Text) = (cost?.Res?.Icon, $"{cost?.Count}");
    }

    private bool IsUnlocked(EpisodeConfig episode) => _locksResolver.IsUnlocked(episode.episodeLock);

    /// <summary>
    /// Needs an open difficulty tier and at least one open star lock. If either is missing, the run
    /// starts at once with zero stars.
    /// </summary>
    private bool OffersDifficulties(EpisodeConfig episode) =>
        episode.leveling.Exists(tier => _locksResolver.IsUnlocked(tier.condition))
        && new[] { episode.firstStarLock, episode.secondStarLock, episode.thirdStarLock }.Any(
            _locksResolver.IsUnlocked
        );
}
