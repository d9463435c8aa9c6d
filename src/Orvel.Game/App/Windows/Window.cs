namespace Orvel.Game.App;

/// <summary>The base of every window. It fills the canvas with the tree that its layout builds.</summary>
public abstract class Window : Widget, IUiWindow
{
    /// <summary>
    /// How long a window that opens under the finger ignores taps on what lies there: the second half of a double tap
    /// on the button that opened it lands within this.
    /// </summary>
    public const float DoubleTapSeconds = 0.4f;

    private float _shownAt = float.NegativeInfinity;

    public virtual bool IgnoreAsSibling => false;

    /// <summary>
    /// Unscaled seconds since the window last called <see cref="StartShowClock"/>: as it showed, or as it laid out
    /// anew what lies under the finger.
    /// </summary>
    protected float SecondsShown => Time.UnscaledNow - _shownAt;

    /// <summary>Whether a tap now may be the second half of a double tap meant for what lay there before.</summary>
    protected bool IsJustShown => SecondsShown < DoubleTapSeconds;

    public virtual void OnShow() { }

    /// <summary>Takes the window off the screen, as the manager's Hide does.</summary>
    public virtual void Hide() => Node.Active = false;

    protected void StartShowClock() => _shownAt = Time.UnscaledNow;

    /// <summary>
    /// What a shade or a button does when tapped, passing over a tap that came before the window could be seen: the
    /// second half of the double tap that opened it on a button that lies over the shade, or a finger that was coming
    /// down on the stick as the hero walked into it.
    /// </summary>
    protected Action UnlessJustShown(Action action) =>
        () =>
        {
            if (!IsJustShown)
                action();
        };
}
