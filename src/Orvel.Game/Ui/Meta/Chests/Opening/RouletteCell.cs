/*
 * Draws one reward as a card that can lie face down, be turned up, be lit in passing and be marked
 * as won. Init fills the card and clears the marks of an earlier win; TurnOver hides the front,
 * and AnimateAppear brings it back. The Animate methods return sequences for the caller to place
 * on a timeline, so sounds, effects and lighting sit in callbacks and happen when the sequence
 * reaches them, not when it is built.
 */
namespace Orvel.Game.Ui;

/// <summary>One card of the roulette.</summary>
public sealed partial class RouletteCell : Widget, ITooltipDataHolder
{
    private const float VfxOnRollDuration = 0.4f;
    private const float VfxOnSelectDuration = 0.9f;

    /// <summary>
    /// Half opaque despite the name, so a won card's icon and count can still be made out.
    /// </summary>
    private static readonly Color Transparent = Color.White.WithAlpha(0.5f);

    private Color _glowColor;
    private Sequence? _currSequence;
    /// <summary>
    /// True while the step effect plays, so a light that returns within 0.4 s does not restart it.
    /// </summary>
    private bool _glowActive;
    private AudioPlayer _audio = null!;

    public ITooltipData? TooltipData { get; private set; }
    public UiWindowsManager? UiWindowsManager { get; private set; }

    /// <summary>A card that lies face down gives nothing away.</summary>
    public bool ShouldShow => _front.Alpha > 0;

    /// <summary>
    /// Same hue at zero alpha, so a fade changes only how strong the glow is.
    /// </summary>
    private Color NoGlowColor => _glowColor.WithAlpha(0);

    [Inject]
    public void Inject(UiWindowsManager ui, AudioPlayer audio) => (UiWindowsManager, _audio) = (ui, audio);

    public void Init(
        GameResourceBase resource,
        Color glowColor,
        int count,
        Sprite? alternativeSprite,
        Sprite? gradeSprite
    )
    {
        TooltipData = resource;
        // The grade background is only for power equipment, and a count of 1 is left blank.
        _tile.ShowOn(
            resource is IWithPowerEquipmentDef ? gradeSprite : null,
            resource.Icon ?? alternativeSprite,
            count == 1 ? "" : "X" + count.Prettify()
        );
        _glowColor = glowColor;
        _glow.Color = _innerGlow.Color = NoGlowColor;
        // AnimateSelected leaves the icon and count pale and the check mark on; they stay so until
        // the card is filled again here.
        _tile.Icon.Color = _tile.Count.Color = Color.White;
        _wonMark.Node.Active = false;
    }

    /// <summary>Lays the card face down, and smaller.</summary>
    public void TurnOver(float scale) => (_front.Alpha, Node.LocalScale) = (0, new Vector3(scale));

    public Sequence AnimateAppear(float duration) =>
        Tweens
            .Sequence()
            .AppendCallback(() => _audio.Play("CardFlip"))
            .Append(_front.TweenAlpha(1, duration))
            .Join(Node.TweenScale(1, duration));

    public Sequence AnimateGlow(float duration, object? target, bool onlyGlowOff)
    {
        _currSequence?.Complete();
        _currSequence = Tweens.Sequence().OwnedBy(target ?? this);
        // With onlyGlowOff the glow fades from its present colour, with no flash, tick or step
        // effect.
        if (!onlyGlowOff)
            _currSequence.AppendCallback(LightUp);
        return _currSequence
            .Append(_glow.TweenColor(NoGlowColor, duration))
            .Join(_innerGlow.TweenColor(NoGlowColor, duration));
    }

    /// <summary>Pulses, and stays lit and pale until the light moves on.</summary>
    public Sequence AnimateSelected(float scaleFactor, float duration, object? target = null)
    {
        // For a duration of 0.2 and a factor of 1.2, the card grows for 0.1 s, then shrinks back
        // for 0.1 s while it turns pale.
        var half = duration / 2;
        return Tweens
            .Sequence()
            .AppendCallback(MarkWon)
            .Append(_glow.TweenColor(_glowColor, 0))
            .Append(_innerGlow.TweenColor(_glowColor, 0))
            .Append(Node.TweenScale(scaleFactor, half))
            .Append(Node.TweenScale(1, half))
            .Join(_tile.Icon.TweenColor(Transparent, half))
            .Join(_tile.Count.TweenColor(Transparent, half))
            .OwnedBy(target ?? this);
    }

    public async Task EnableVfxOnRoll()
    {
        if (_glowActive)
            return;
        _glowActive = true;
        await Play(_vfxOnRoll, VfxOnRollDuration);
        _glowActive = false;
    }

    public Task EnableVfxOnSelect() => Play(_vfxOnSelect, VfxOnSelectDuration);

    private void LightUp()
    {
        EnableVfxOnRoll().Forget(Log);
        _glow.Color = _innerGlow.Color = _glowColor;
        _audio.Play("RouletteTick");
    }

    private void MarkWon()
    {
        EnableVfxOnSelect().Forget(Log);
        _wonMark.Node.Active = true;
        _audio.Play("RouletteWin");
    }

    private async Task Play(ParticleView effect, float seconds)
    {
        // Showing an effect starts it over.
        effect.Node.Active = false;
        effect.Node.Active = true;
        await Wait.Seconds(seconds, DestroyToken);
        effect.Node.Active = false;
    }
}
