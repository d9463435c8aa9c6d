namespace Orvel.Game.Ui;

/// <summary>The swarm warning and the stage banner. Whichever ends first closes the window for both.</summary>
public sealed partial class NotificationsWindow : Window, IUiWindow<NotificationsWindow>
{
    private const string onSwarmAudioClip = "Swarm";

    private readonly SwarmNotificationShowData[] swarmShowSettings =
    [
        new(time: 0.25f, alpha: 1),
        new(time: 0.3f, alpha: 0.55f),
        new(time: 0.3f, alpha: 1),
        new(time: 0.3f, alpha: 0.55f),
        new(time: 0.3f, alpha: 1),
        new(time: 0.5f, alpha: 1),
        new(time: 0.35f, alpha: 0),
    ];

    private readonly NewLevelReachedSettings levelReachedSettings = new(
        fromFadeTime: 0.25f,
        scale: new Vector3(0.2f),
        scaleEase: Ease.OutQuad,
        scaleTime: 0.45f,
        showTime: 2
    );

    private Image swarmNotificationGo = null!;
    private Image levelCompletedGo = null!;
    private Label lvlCompletedText = null!;
    private Label swarmText = null!;

    private AudioPlayer _audioPlayer = null!;
    private bool _isPlaying;

    [Inject]
    public void Inject(AudioPlayer audioPlayer) => _audioPlayer = audioPlayer;

    public async Task ShowSwarm(SpawnNewWaveEvent data)
    {
        if (_isPlaying)
            return;

        if (data.Data.ShowSwarmNotification)
        {
            _isPlaying = true;
            _audioPlayer.Play(onSwarmAudioClip);
            levelCompletedGo.Node.Active = false;
            swarmNotificationGo.Node.Active = true;
            swarmNotificationGo.Alpha = swarmText.Alpha = 0;
            foreach (var (time, alpha) in swarmShowSettings)
            {
                _ = swarmNotificationGo.TweenAlpha(alpha, time);
                _ = swarmText.TweenAlpha(alpha, time);
                await Wait.Seconds(time, DestroyToken);
            }
        }

        Hide();
        _isPlaying = false;
    }

    public async Task ShowNewLevel(int lvl)
    {
        var settings = levelReachedSettings;
        // A banner that comes while the last one still fades in or springs would spring from the swollen size, and
        // leave the line that size for good.
        Tweens.Kill(levelCompletedGo);
        Tweens.Kill(lvlCompletedText);
        Tweens.Kill(lvlCompletedText.Node);
        lvlCompletedText.Node.LocalScale = Vector3.One;
        swarmNotificationGo.Node.Active = false;
        levelCompletedGo.Node.Active = true;
        lvlCompletedText.Text = $"STAGE {lvl} COMPLETED!";
        levelCompletedGo.Alpha = lvlCompletedText.Alpha = 0;
        _ = levelCompletedGo.TweenAlpha(1, settings.fromFadeTime);
        _ = lvlCompletedText
            .TweenAlpha(1, settings.fromFadeTime)
            .OnComplete(() =>
                _ = lvlCompletedText
                    .Node.PunchScale(settings.scale, settings.scaleTime, settings.scaleVibrato)
                    .WithEase(settings.scaleEase)
            );

        await Wait.Seconds(settings.showTime, DestroyToken);
        Hide();
    }

    protected override void OnCreate() => swarmNotificationGo.Node.Active = false;

    /// <summary>One step of the swarm warning: it fades to an opacity over a time.</summary>
    public sealed record SwarmNotificationShowData(float time, float alpha);

    /// <summary>The timing of the stage banner, and the punch of its text.</summary>
    public sealed record NewLevelReachedSettings(
        float fromFadeTime,
        Vector3 scale,
        Ease scaleEase,
        float scaleTime,
        float showTime,
        int scaleVibrato = 1
    );
}
