/*
 * Plays one tween chain on a single text for each EffectTakenEvent: fade in, hold for showTime,
 * fade out.
 */
namespace Orvel.Game.Units;

/// <summary>A text over the hero that names each effect he gains, then fades.</summary>
public sealed class EffectTakenIndicator : Component, IDisposable
{
    [Within(0, 5)]
    [Authored]
    private float fadeInTime = 0.2f;

    [Authored]
    private Ease fadeInEase;

    [Within(0, 20)]
    [Authored]
    private float showTime = 1;

    [Within(0, 5)]
    [Authored]
    private float fadeOutTime = 0.5f;

    [Authored]
    private Ease fadeOutEase;

    [Authored]
    private WorldText text = null!;

    private IDisposable? _sub;

    [Inject]
    public void Inject(Broker<EffectTakenEvent> effectTaken)
    {
        // Drops an earlier subscription, so a second injection does not handle each message twice.
        Dispose();
        _sub = effectTaken.Subscribe(Handle);
    }

    public void Handle(EffectTakenEvent message)
    {
        var data = message.BoosterEffect.Data;
        if (data.dontDisplayWhenEffectTaken)
            return;

        // Ends the chain of the previous effect, which would otherwise go on writing the same
        // alpha.
        Tweens.Kill(text.Node);
        text.Alpha = 0;
        text.Text = data.description;
        // The hold is the delay of the second fade: with 0.2, 1 and 0.5 the text is gone after 1.7
        // seconds.
        Fade(1, fadeInTime, fadeInEase).OnComplete(() => Fade(0, fadeOutTime, fadeOutEase).WithDelay(showTime));
    }

    public void Dispose()
    {
        _sub?.Dispose();
        _sub = null;
    }

    protected override void OnStart() => text.Text = "";

    protected override void OnDestroy() => Dispose();

    private Tween Fade(float alpha, float seconds, Ease ease) =>
        Tweens.To(() => text.Alpha, value => text.Alpha = value, alpha, seconds).WithEase(ease).OwnedBy(text.Node);
}
