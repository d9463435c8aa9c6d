/*
 * Keeps the battle's readouts in step with the run. The currency count and the level's progress
 * follow events, while the damage vignette and the experience bar are read afresh in OnUpdate.
 * Inject writes straight to the controls, so BuildLayout has to run before it. The currency
 * subscription made there ends in Dispose, which OnDestroy calls.
 */
namespace Orvel.Game.Ui;

/// <summary>The battle's heads-up display.</summary>
public sealed partial class HudScreen : Window, IUiWindow<HudScreen>, IDisposable
{
    private const string openSettingsAudioCLip = "WindowOpen";

    // From the share of health lost to the vignette's opacity.
    private readonly Curve vignetteCurve = new(new(0, 0), new(0.5f, 0), new(0.75f, 0.7f), new(1, 1));

    private Label lvlPercentCompleted = null!;
    private Label lvlNumber = null!;
    private Label resourcesCount = null!;
    private Button settingsButton = null!;
    private Image damageVignette = null!;
    private Image levelProgress = null!;
    private Image resImage = null!;
    private ExpProgressBar expProgressBar = null!;
    private GameResourceBase resToCount = null!;

    private UiWindowsManager _uiWindowsManager = null!;
    private ExperienceController _expModule = null!;
    private Level _level = null!;
    private AudioPlayer _audioPlayer = null!;
    private Player _p = null!;
    private IDisposable? _subscription;

    /// <summary>
    /// Reads back the label, so it is as fresh as the last UpdateProgress.
    /// </summary>
    public string Progress => lvlPercentCompleted.Text;

    [Inject]
    public void Inject(
        UiWindowsManager uiWindowsManager,
        ExperienceController expModule,
        Level level,
        Broker<GameResourceCountChanged> gameResSubscription,
        GameResourcesModule gameResModule,
        AudioPlayer audioPlayer,
        Player p,
        GlobalCurrencySettings currencies
    )
    {
        (_uiWindowsManager, _expModule, _level, _audioPlayer, _p) = (
            uiWindowsManager,
            expModule,
            level,
            audioPlayer,
            p
        );
        // Set before the subscription, because Handle compares each message with it. The count is
        // then shown once by hand, as messages tell only of changes.
        resToCount = currencies.softCurrency;
        ShowCount(gameResModule.Count(resToCount));
        resImage.Sprite = resToCount.Icon;
        _subscription = gameResSubscription.Subscribe(Handle);

        lvlNumber.Text = level.Data.LevelName;
        UpdateProgress();
        // Removing the handler first keeps it attached just once if Inject runs again; removing
        // one that is not there does nothing.
        level.LevelScenario.OnProgressChanged -= UpdateProgress;
        level.LevelScenario.OnProgressChanged += UpdateProgress;
        expProgressBar.Node.Active = level.LevelScenario.ShowExpBar;
    }

    public void UpdateProgress() =>
        (levelProgress.FillAmount, lvlPercentCompleted.Text) = _level.LevelScenario.ProgressData;

    /// <summary>
    /// Acts on the experience bar, not on the strip of level progress that UpdateProgress fills.
    /// </summary>
    public void ShowProgressBar() => expProgressBar.Node.Active = true;

    public void HideProgressBar() => expProgressBar.Node.Active = false;

    public void Handle(GameResourceCountChanged message)
    {
        if (message.Resource == resToCount)
            ShowCount(message.NewCount);
    }

    public void Dispose() => _subscription?.Dispose();

    protected override void OnStart()
    {
        // The scenario starts after the HUD is made, and does not announce its first value.
        UpdateProgress();
        settingsButton.Clicked += () =>
        {
            _audioPlayer.Play(openSettingsAudioCLip);
            _uiWindowsManager.Show<SettingsPanel>();
        };
    }

    protected override void OnUpdate()
    {
        // The curve takes the health lost, not the health left: at a ratio of 0.5 or more the
        // vignette is clear, at 0.25 the loss is 0.75 and the opacity 0.7, and at 0 it is 1. At
        // zero opacity the image is disabled.
        damageVignette.Alpha = vignetteCurve.Evaluate(1 - _p.Health.Ratio);
        damageVignette.Enabled = damageVignette.Alpha > 0;
        expProgressBar.SetProgress(_expModule.NormalizedProgressToNextLevel, _expModule.CurrentLevel);
    }

    protected override void OnDestroy() => Dispose();

    private void ShowCount(int count) => resourcesCount.Text = World.Service<IntToStringCache>().GetPretty(count);
}
