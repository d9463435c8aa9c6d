namespace Orvel.Game.Ui;

/// <summary>What the patrol has gathered while the player was away, and the way to a quick patrol.</summary>
public sealed partial class PatrolWindow : Window, IUiWindow<PatrolWindow>
{
    private PatrolModule _patrolModule = null!;
    private AnalyticsUIExtensions _analytics = null!;
    private UiWindowsManager _ui = null!;
    private List<IRewardCellData> _preview = [];
    private int _previewSeconds = -1;

    [Inject]
    public void Inject(PatrolModule patrolModule, AnalyticsUIExtensions analytics, UiWindowsManager ui) =>
        (_patrolModule, _analytics, _ui) = (patrolModule, analytics, ui);

    public override void OnShow()
    {
        StartShowClock();
        _analytics.TrackWindowOpened(nameof(PatrolWindow));
        Setup();
    }

    public void Setup()
    {
        _quickPatrolPanel.Node.Active = false;
        ShowPreview(_patrolModule.GetPreviewRewards());
        SetupTime();
        SetupClaimTimer();
    }

    public void SetupTime()
    {
        var isAtLimit = _patrolModule.IsMaxPatrolTimeReached(out var elapsed);
        _maxTimeText.Node.Active = isAtLimit;
        _patrolTimeText.Node.Active = _actualTimeText.Node.Active = !isAtLimit;
        _actualTimeText.Show(elapsed);
        // The patrol goes on while the window is up: what it finds is shown as it comes, with the claim it allows.
        if (elapsed.Seconds != _previewSeconds)
        {
            _previewSeconds = elapsed.Seconds;
            if (_patrolModule.GetPreviewRewards() is var preview && !IsShown(preview))
                ShowPreview(preview);
        }
    }

    public void SetupClaimTimer()
    {
        var canClaim = _patrolModule.CanClaimRewards(out var untilFirst);
        _claimText.Node.Active = _claimButton.Interactable = canClaim;
        _timerUntilClaim.Node.Active = !canClaim;
        _timerUntilClaim.Show(untilFirst);
    }

    public void Claim()
    {
        var rewards = _patrolModule.ClaimRewards();
        // Kept at once: a crash before the next save would take back what the rewards window shows, and draw anew.
        _patrolModule.SaveSoon();
        Setup();
        _ui.Show(new RewardsWindow.RewardsWindowParameters(rewards), rewriteIfAlreadyShown: true);
    }

    public void Close()
    {
        _analytics.TrackWindowClosed(nameof(PatrolWindow));
        Hide();
    }

    private void ShowPreview(List<IRewardCellData> preview)
    {
        _preview = preview;
        _noRewardsText.Node.Active = preview.Count == 0;
        _rewardsGrid.UpdateContents(preview);
    }

    private bool IsShown(List<IRewardCellData> preview) => preview.Select(Look).SequenceEqual(_preview.Select(Look));

    private static (string, int, Grade) Look(IRewardCellData cell) => (cell.Id, cell.Count, cell.Grade);

    protected override void OnUpdate()
    {
        SetupTime();
        SetupClaimTimer();
    }
}
