/*
 * Tweens the alpha of one screen-wide fill in real time, so that it also moves while the game's
 * time stands still. FadeIn and FadeOut set the starting alpha and share Fade; none of them hides
 * the window, which is left to the caller.
 */
namespace Orvel.Game.Ui;

/// <summary>Fades the whole screen to dark or back.</summary>
public sealed class FadeScreen : Window, IUiWindow<FadeScreen>
{
    private const float FadeInTime = 0.75f;
    private const float FadeOutTime = 0.75f;

    private ColorFill _screenImage = null!;

    public void FadeIn(Action? onCompleteAction)
    {
        _screenImage.Alpha = 0.1f;
        Fade(1, FadeInTime, onCompleteAction);
    }

    public void FadeOut(Action? onCompleteAction)
    {
        _screenImage.Alpha = 1;
        Fade(0, FadeOutTime, onCompleteAction);
    }

    /// <summary>
    /// Starts from whatever alpha the fill has now, since only the two methods above set it first.
    /// </summary>
    public void Fade(float endValue, float time, Action? onCompleteAction) =>
        _screenImage.TweenAlpha(endValue, time).Unscaled().OnComplete(onCompleteAction);

    protected override Component BuildLayout() => _screenImage = Kit.Fill(Theme.Ink).FullScreen().Blocking();
}
