namespace Orvel.Game.Ui;

/// <summary>One queued chest with its countdown.</summary>
public sealed partial class ChestCell : Cell<ChestOpeningData, ChestsWindow.ChestWindowContext>
{
    private ChestOpeningData _data = null!;

    public override void UpdateContent(ChestOpeningData data)
    {
        _data = data;
        var (isReady, isOpening) = (
            data.status == ChestOpeningStatus.Opened,
            data.status == ChestOpeningStatus.Opening
        );
        _openNotificationIcon.Node.Active =
            _openButton.Node.Active =
            _readyText.Node.Active =
            _rays.Node.Active =
                isReady;
        _unlockButton.Node.Active = _timer.Node.Active = !isReady;
        (_clock.Node.Active, _lock.Node.Active) = (isOpening, !isOpening);
        _timerText.Node.Require<Label>().Color = isOpening ? Color.White : Theme.SoftText.WithAlpha(0.7f);
        _chestIcon.Sprite = data.chest.Icon;
        (_nameText.Text, _nameText.Color) = (data.chest.resourceName, data.chest.notificationTextColor);
        _timerText.Show(TimeLeft());
    }

    protected override void OnUpdate()
    {
        if (_data.status == ChestOpeningStatus.Closed)
            return;
        // A ready chest counts down again once the clock is set back before its time is up; one of no time stays ready.
        if (Status() != _data.status)
            OnUnlocked();
        else if (_data.status == ChestOpeningStatus.Opening)
            _timerText.Show(TimeLeft());
    }

    private ChestOpeningStatus Status() => Context.ChestsModule.GetStatus(_data.Timer);

    // The chest system's answer, which also counts a chest of no time and one whose wait an advert covered as over.
    private bool TimeIsOver() => Status() == ChestOpeningStatus.Opened;

    private TimeSpan TimeLeft() => Context.ChestsModule.TimeLeft(_data);

    private void OnUnlocked() => Context.UIManager.Get<ChestsWindow>()?.UpdateContents(jumpToTop: false);

    private void Open()
    {
        if (!TimeIsOver())
            return;
        Context.UIManager.Show(new ChestOpeningWindow.ChestOpeningParams(_data.chest), rewriteIfAlreadyShown: true);
        Context.ChestsModule.OnChestOpened(_data.Timer);
        Context.UIManager.Get<ChestsWindow>()?.UpdateContents(jumpToTop: true);
    }

    private void SpeedUpUnlock()
    {
        // One that has just run out is shown as ready in a moment.
        if (!(TimeIsOver() && _data.status == ChestOpeningStatus.Opening))
            Context.UIManager.Show(new PossibleRewardsWindow.RewardsWindowParams(_data), rewriteIfAlreadyShown: true);
    }

    private void OpenOrUnlock()
    {
        if (_data.status == ChestOpeningStatus.Opened)
            Open();
        else
            SpeedUpUnlock();
    }
}
