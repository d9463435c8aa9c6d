namespace Orvel.Game.Ui;

/// <summary>What the patrol has gathered while the player was away, and the way to a quick patrol.</summary>
public sealed partial class PatrolWindow : Window, IUiWindow<PatrolWindow>
{
    private PatrolModule _patrolModule = null!;
    private AnalyticsUIExtensions _analytics = null!;
    private UiWindowsManager _ui = null!;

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
        var preview = _patrolModule.GetPreviewRewards();
        _noRewardsText.Node.Active = preview.Count == 0;
        _rewardsGrid.UpdateContents(preview);
        SetupTime();
        SetupClaimTimer();
    }

    public void SetupTime()
    {
        var isAtLimit = _patrolModule.IsMaxPatrolTimeReached(out var elapsed);
        _maxTimeText.Node.Active = isAtLimit;
        _patrolTimeText.Node.Active = _actualTimeText.Node.Active = !isAtLimit;
        _actualTimeText.Show(elapsed);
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

    protected override void OnUpdate()
    {
        SetupTime();
        SetupClaimTimer();
    }
}
