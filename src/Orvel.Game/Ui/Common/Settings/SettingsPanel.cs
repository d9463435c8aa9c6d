/*
 * Connects the window's controls to the game settings and holds the pause while the panel is
 * enabled. OnCreate copies the stored volumes into the sliders and then listens to them, so a drag
 * changes the settings at once but does not save them. Saving happens in OnDisable, and also in
 * Choose for the graphics quality. Close only tracks and hides, so code that must run however the
 * panel goes away belongs in OnDisable.
 */
using static Orvel.Game.App.IGameSettingsProvider;

namespace Orvel.Game.Ui;

/// <summary>The pause and settings window of both the battle and the hub.</summary>
public sealed partial class SettingsPanel : Window, IUiWindow<SettingsPanel>
{
    private const string AnalyticsName = "PauseWindow";
    private const string Mail = "support@orvel.example";

    private Slider _soundSlider = null!;
    private Slider _musicSlider = null!;
    private Button _qualityLowBtn = null!;
    private Button _qualityHighBtn = null!;
    private CheatsPanel _cheatsPanel = null!;

    private AudioPlayer _player = null!;
    private IGameSettingsProvider _settings = null!;
    private PauseManager _pauseManager = null!;
    private AnalyticsUIExtensions _analytics = null!;
    private Preferences _preferences = null!;

    [Inject]
    public void Inject(
        AudioPlayer player,
        IGameSettingsProvider settings,
        PauseManager pauseManager,
        AnalyticsUIExtensions analytics,
        Preferences preferences
    ) =>
        (_player, _settings, _pauseManager, _analytics, _preferences) = (
            player,
            settings,
            pauseManager,
            analytics,
            preferences
        );

    public override void OnShow()
    {
        StartShowClock();
        _analytics.TrackWindowOpened(AnalyticsName);
    }

    public void Close()
    {
        _analytics.TrackWindowClosed(AnalyticsName);
        Hide();
    }

    /// <summary>
    /// Colours the button of the current quality as chosen and the other as neutral; a value that
    /// is neither Low nor High leaves both neutral. Face is not null here because SmallButton
    /// builds its button with one. Call this after each change of the quality, since nothing here
    /// listens for it.
    /// </summary>
    public void UpdateQualityBtnSprites()
    {
        _qualityLowBtn.Face!.Color = _settings.Quality == GraphicQuality.Low ? Theme.Title : Theme.Neutral;
        _qualityHighBtn.Face!.Color = _settings.Quality == GraphicQuality.High ? Theme.Title : Theme.Neutral;
    }

    public void SendTextToClipBoard(string text) => World.Host.Device.CopyToClipboard(text);

    protected override void OnCreate()
    {
        // The value is set before the handler is attached, so filling in the stored volume cannot
        // play the tick or write the setting back. Keep this order for both sliders.
        _soundSlider.Value = _settings.SoundVolume;
        _soundSlider.Changed += volume =>
        {
            _player.Play("SliderTick");
            _settings.SoundVolume = volume;
        };
        _musicSlider.Value = _settings.MusicVolume;
        _musicSlider.Changed += volume => _settings.MusicVolume = volume;
        UpdateQualityBtnSprites();
        _cheatsPanel.Node.Active = World.Host.Device.IsDevelopmentBuild;
    }

    /// <summary>
    /// Paired with Pause(false) in OnDisable: each enabling pauses and each disabling lets go.
    /// </summary>
    protected override void OnEnable() => _pauseManager.Pause(true);

    // The settings are written as the panel closes, not at every step of a slider: a game killed later keeps them.
    protected override void OnDisable()
    {
        _pauseManager.Pause(false);
        _preferences.Save();
    }

    private void Choose(GraphicQuality quality)
    {
        _settings.Quality = quality;
        // A quality is chosen most often on a machine that struggles, which may not survive until the panel closes.
        _preferences.Save();
        UpdateQualityBtnSprites();
    }
}
