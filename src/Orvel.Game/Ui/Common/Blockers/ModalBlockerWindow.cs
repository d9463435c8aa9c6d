namespace Orvel.Game.Ui;

/// <summary>Swallows all pointer input while it is shown.</summary>
public sealed class ModalBlockerWindow : Window, IUiWindow<ModalBlockerWindow>
{
    private float _hideAt = float.PositiveInfinity;

    public override void OnShow() => _hideAt = float.PositiveInfinity;

    /// <summary>
    /// Goes again once a double tap is over, so that its second half does not press what lay under a window that the
    /// first half closed.
    /// </summary>
    public void HideAfterDoubleTap() => _hideAt = Time.UnscaledNow + DoubleTapSeconds;

    protected override void OnUpdate()
    {
        if (Time.UnscaledNow >= _hideAt)
            Hide();
    }

    protected override Component BuildLayout() => Kit.New<HitArea>("Blocker").FullScreen();
}
