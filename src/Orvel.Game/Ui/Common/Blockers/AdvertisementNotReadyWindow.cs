/*
 * Fades a short notice in, lets it stand and fades it out in real time, 0.5 + 1.2 + 0.5 = 2.2
 * seconds in all, then hides the window. OnEnable starts this on the canvas group that BuildLayout
 * attaches to the card.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

/// <summary>The toast that says that no advert can be shown. It closes itself.</summary>
public sealed class AdvertisementNotReadyWindow : Window, IUiWindow<AdvertisementNotReadyWindow>
{
    private const float EnableTime = 0.5f;
    private const float ShowTime = 1.2f;
    private const float DisableTime = 0.5f;

    private readonly CanvasGroup _group = new();

    protected override void OnEnable()
    {
        // A run that was cut short leaves the alpha where it stood, so each one starts from clear.
        _group.Alpha = 0;
        Tweens
            .Sequence()
            .Append(_group.TweenAlpha(1, EnableTime))
            .AppendInterval(ShowTime)
            .Append(_group.TweenAlpha(0, DisableTime))
            .Unscaled()
            .OwnedBy(this)
            .OnComplete(Hide);
    }

    /// <summary>
    /// Otherwise the sequence of a toast hidden early could still run on into a later showing.
    /// </summary>
    protected override void OnDisable() => Tweens.Kill(this);

    protected override Component BuildLayout() =>
        Card(Row(Icon("Ad", 96), Label("No advert is ready.\nTry again in a moment.")))
            .Padded(48, 32)
            .At(Anchor.Centre, 0, 240)
            .Also(_group);
}
