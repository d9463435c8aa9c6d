/*
 * Takes a pick-up through appearing, being collected and waiting to return. The collider calls
 * ActivateBooster, which plays the effect and sound, lets the subclass act through ActivateAction,
 * then hides the body and stops the collider. If appearances remain, ReturnAfterDelay waits, with
 * or without a visible countdown, and TryActivate begins the next round.
 */
namespace Orvel.Game.Levels;

/// <summary>A spinning pick-up that may come back some time after it was collected.</summary>
public abstract class LocationObject : DropItem, IChecked
{
    /// <summary>How the wait for the next appearance is shown.</summary>
    public sealed class TimerSettings
    {
        public bool spawnTimer;
        public bool useRadialProgress;

        public int fontSize;
        public Color textColor = Color.White;
        public Node? spawnParent;
        public RadialFIllProgressRenderer? fIllProgressRenderer;
        public Sprite? fillProgressTexture;

        /// <summary>
        /// Each half is checked only when its switch is on, so settings with both switches off are
        /// valid.
        /// </summary>
        public bool Validate() =>
            (!spawnTimer || (fontSize > 0 && spawnParent != null))
            && (!useRadialProgress || (fIllProgressRenderer != null && fillProgressTexture != null));
    }

    private const float EffectSeconds = 2.5f;
    private const float UnitsPerFontPoint = 0.1f;

    [Authored]
    private LocationObjectCollider _collider = null!;

    [Authored]
    private Node? _body;

    [Authored]
    private Template? _activateEffectPrefab;

    [Authored]
    private AudioClip? collectSoundClip;

    [Within(0, 500)]
    [Authored]
    private int _delay;

    // Appearances in all; negative for no limit.
    [Within(-1, 50)]
    [Authored]
    private int _activationCount;

    [Within(0, 1000)]
    [Authored]
    private float _rotationSpeed = 50f;

    [Authored]
    private TimerSettings timerSettings = new();

    private AudioPlayer _audioPlayer = null!;
    private WorldText? _timerObj;
    /// <summary>
    /// Appearances so far, the first one from OnCreate included.
    /// </summary>
    private int _count;

    public LocationObjectCollider ObjectCollider => _collider;
    public override bool UsePool => false;

    [Inject]
    public void InjectIntoPickUp(AudioPlayer audioPlayer) => _audioPlayer = audioPlayer;

    public void ActivateBooster(Player player)
    {
        ActivateEffect(player);
        DisableWithTimer();
    }

    public void TryActivate()
    {
        _body?.Active = true;
        _collider.Activate();
        _count++;
    }

    public void Deactivate()
    {
        SetTimerVisible(false);
        _body?.Active = false;
        _collider.Deactivate();
    }

    protected abstract void ActivateAction(Player player);

    protected override void OnCreate()
    {
        // Initialize also switches the collider on; the two calls after it bring timer, body and
        // collider to a known state and count the first appearance.
        _collider.Initialize(ActivateBooster);
        Deactivate();
        TryActivate();
    }

    protected override void OnUpdate()
    {
        // The step is scaled by frame time: 50 degrees per second make a full turn in 7.2 s.
        // Normalizing keeps rounding errors from piling up over many frames.
        if (!isDropping && _body != null)
            _body.LocalRotation = Quaternion.Normalize(
                Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(_rotationSpeed * Time.Delta))
                    * _body.LocalRotation
            );
    }

    private void ActivateEffect(Player player)
    {
        if (_activateEffectPrefab != null)
            World.Instantiate(_activateEffectPrefab, Node).Destroy(EffectSeconds);
        if (collectSoundClip != null)
            _audioPlayer.Play(collectSoundClip, Node, AudioPlayer.AudioType.Sound);
        ActivateAction(player);
    }

    private void DisableWithTimer()
    {
        Deactivate();
        // A limit of 3 lets the pick-up return after the first and second collection but not the
        // third. Limits of 0 and 1 both give a single appearance.
        if (_activationCount < 0 || _count < _activationCount)
            ReturnAfterDelay().Forget(Log);
    }

    private async Task ReturnAfterDelay()
    {
        // Settings that ask for a timer but lack a part fall back to the plain wait, so the
        // pick-up still returns.
        if ((timerSettings.spawnTimer || timerSettings.useRadialProgress) && timerSettings.Validate())
            await ShowCountdown();
        else
            await Wait.Seconds(_delay, DestroyToken);
        TryActivate();
    }

    private async Task ShowCountdown()
    {
        SetTimerVisible(true);
        // The text is made in the first countdown and reused in later ones.
        var number = timerSettings.spawnTimer ? _timerObj ??= CreateTimerText() : null;
        var dial = timerSettings.useRadialProgress ? timerSettings.fIllProgressRenderer : null;
        dial?.SetupTexture(timerSettings.fillProgressTexture!);

        // A delay of 0 skips the loop, so the division by _delay below cannot meet a zero.
        for (float left = _delay; left > 0f; left -= Time.Delta)
        {
            // Rounding up makes a delay of 3 read 3, 2, 1 and never 0.
            number?.Text = World.Service<IntToStringCache>().GetString((int)MathF.Ceiling(left));
            // The dial fills from 0 towards 1: with a delay of 4 and 1 second left it gets 0.75.
            dial?.Setup((_delay - left) / _delay);
            await Wait.NextFrame(DestroyToken);
        }
        SetTimerVisible(false);
    }

    private WorldText CreateTimerText()
    {
        var node = new Node("Timer");
        var text = node.Add(
            new WorldText { Size = timerSettings.fontSize * UnitsPerFontPoint, Color = timerSettings.textColor }
        );
        node.SetParent(timerSettings.spawnParent);
        return text;
    }

    private void SetTimerVisible(bool visible)
    {
        // Touches only parts whose switch is on, and tolerates missing ones because Deactivate
        // calls it without validating the settings.
        if (timerSettings.spawnTimer)
            timerSettings.spawnParent?.Active = visible;
        if (timerSettings.useRadialProgress)
            timerSettings.fIllProgressRenderer?.Node.Active = visible;
    }

    void IChecked.Check(ContentCheck check) =>
        check.Require(timerSettings.Validate(), "the timer lacks a part and would wait in silence");
}
