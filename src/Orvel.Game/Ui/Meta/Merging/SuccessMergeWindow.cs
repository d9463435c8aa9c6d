namespace Orvel.Game.Ui;

/// <summary>Celebrates the item that a merge has made.</summary>
public sealed partial class SuccessMergeWindow : Window, IUiWindow<SuccessMergeWindow, SuccessMergeWindow.ShowData>
{
    private const int RaysRotation = 80;
    private const float RaysRotationTimeScale = 0.15f;
    private const float RaysRotationTimeScaleDuration = 0.5f;

    private ShowData _showData = null!;
    private UiWindowsManager _ui = null!;

    [Inject]
    public void Inject(UiWindowsManager ui) => _ui = ui;

    public void SetParameters(ShowData parameters) => _showData = parameters;

    public override void OnShow()
    {
        StartShowClock();
        Tweens.Kill(_rays);
        var spin = _rays
            .Node.TweenRotateBy(new Vector3(0, 0, RaysRotation), 1)
            .WithEase(Ease.Linear)
            .Loop(-1, LoopMode.Incremental)
            .OwnedBy(_rays);
        Tweens
            .To(() => spin.Speed, speed => spin.Speed = speed, RaysRotationTimeScale, RaysRotationTimeScaleDuration)
            .OwnedBy(_rays);

        _rays.Color = _gradeName.Color = Theme.Of(_showData.grade);
        _mergeSlot.Setup(_showData.sprite, _showData.grade, _showData.lvl);
        (_mergeName.Text, _gradeName.Text, _infoText.Text) = (
            _showData.name,
            _showData.grade.ToString(),
            _showData.info.TrimEnd()
        );
    }

    private void Close()
    {
        Node.Destroy();
        // The whole window is the button, and the second half of a double tap on it must not merge all that lies
        // under the finger.
        _ui.Show<ModalBlockerWindow>().HideAfterDoubleTap();
    }

    /// <param name="grade">The new grade.</param>
    /// <param name="info">What has got better.</param>
    public sealed record ShowData(string name, Grade grade, int lvl, Sprite? sprite, string info)
        : IUiWindowParams<SuccessMergeWindow, ShowData>;
}
