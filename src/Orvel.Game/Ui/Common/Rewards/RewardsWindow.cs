namespace Orvel.Game.Ui;

/// <summary>Shows what the player has just received.</summary>
public sealed partial class RewardsWindow : Window, IUiWindow<RewardsWindow, RewardsWindow.RewardsWindowParameters>
{
    private const string AnalyticsName = "RewardsWindow";
    private const float FadeDuration = 0.25f;

    // The second half of a double tap on whatever opened the window must not close it unseen.
    private const float SecondsBeforeClosing = 0.6f;

    private readonly CanvasGroup _canvasGroup = new();
    private RewardsContainer _container = null!;
    private Button _closeButton = null!;
    private RewardsWindowParameters _parameters = null!;
    private AnalyticsUIExtensions _analytics = null!;
    private AudioPlayer _audio = null!;
    private UiWindowsManager _ui = null!;
    private Sequence? _sequence;

    [Inject]
    public void Inject(AnalyticsUIExtensions analytics, AudioPlayer audio, UiWindowsManager ui) =>
        (_analytics, _audio, _ui) = (analytics, audio, ui);

    public void SetParameters(RewardsWindowParameters parameters) => _parameters = parameters;

    public override void OnShow()
    {
        _analytics.TrackWindowOpened(AnalyticsName);
        _audio.Play("Reward");
        StartShowClock();
        _closeButton.Enabled = false;
        Setup();
    }

    public void Setup()
    {
        _sequence?.Complete();
        _canvasGroup.Alpha = 0;
        _container.Clear();
        _sequence = Tweens
            .Sequence()
            .Append(_canvasGroup.TweenAlpha(1, FadeDuration))
            .AppendCallback(() => _container.SetupAll(_parameters.rewards))
            .OwnedBy(this);
    }

    public void Close()
    {
        _analytics.TrackWindowClosed(AnalyticsName);
        Hide();
        // The second half of a double tap on the button must not buy or open what lay under it.
        _ui.Show<ModalBlockerWindow>().HideAfterDoubleTap();
    }

    protected override void OnUpdate() => _closeButton.Enabled = SecondsShown >= SecondsBeforeClosing;

    // Filled while hidden, the grids would count as opened and skip their animation at the next show.
    protected override void OnDisable() => _sequence?.Kill();

    /// <summary>The rewards, in the order in which they are shown.</summary>
    public sealed record RewardsWindowParameters(IEnumerable<IRewardCellData> rewards)
        : IUiWindowParams<RewardsWindow, RewardsWindowParameters>
    {
        public RewardsWindowParameters(IRewardCellData reward)
            : this([reward]) { }
    }
}
