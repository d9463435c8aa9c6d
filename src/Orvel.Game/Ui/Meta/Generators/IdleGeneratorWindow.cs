/*
 * Shows a generator's stock as it grows and lets the player take it or open the upgrade window.
 * SetParameters supplies the generator before OnShow, and OnDisable drops it again, so the methods
 * that redraw first check that there is one. Closing by any route also publishes a
 * ForceCollectResourceEvent after a short delay.
 */
namespace Orvel.Game.Ui;

/// <summary>A generator's stock, and the ways to take it and to upgrade the machine.</summary>
public sealed partial class IdleGeneratorWindow : Window, IUiWindow<IdleGeneratorWindow, IdleGeneratorWindow.ShowData>
{
    /// <summary>
    /// In seconds, counted from the moment the window hides.
    /// </summary>
    private const float ForceCollectDelayAfterClosingTheWindow = 0.5f;
    private const float IconAlphaUnderText = 0.55f;

    private UiWindowsManager _ui = null!;
    private IdleGeneratorsModule _generatorsModule = null!;
    private Broker<ForceCollectResourceEvent> _publisher = null!;
    private ShowData? _parameters;

    [Inject]
    public void Inject(
        UiWindowsManager ui,
        IdleGeneratorsModule generatorsModule,
        Broker<ForceCollectResourceEvent> publisher
    ) => (_ui, _generatorsModule, _publisher) = (ui, generatorsModule, publisher);

    public void SetParameters(ShowData parameters) => _parameters = parameters;

    public override void OnShow()
    {
        StartShowClock();
        UpdateView();
    }

    /// <summary>
    /// Also handed to the upgrade window as its success callback, so it can run after this window
    /// has closed; it then finds no parameters and does nothing.
    /// </summary>
    public void UpdateView()
    {
        if (_parameters?.Config is not { } config)
            return;
        (_dialog.Title.Text, _desc.Text, _icon.Sprite) = (config.machineName, config.machineDesc, config.icon);
        _stock.Icon.Sprite = _generatorCurrencyTake.Sprite = config.one.Prototype.GameRes?.Icon;
        _lvl.Label.Text = $"{_generatorsModule.GetLvl(config.Id)} lvl";
        // At the top level there is no next price to show, so the way to the upgrade window is
        // removed.
        _upgradeBtn.Node.Active = !_generatorsModule.IsMaxLvl(config.Id);
    }

    public void HideDesc() => ShowDesc(false);

    public void Close()
    {
        Hide();
        // Not awaited, so closing does not wait for the delay, and a failure goes to Log.
        CollectLootSoon().Forget(Log);
    }

    /// <summary>
    /// The description is folded away each time, so the window opens on the clear picture.
    /// </summary>
    protected override void OnEnable() => HideDesc();

    protected override void OnDisable() => _parameters = null;

    protected override void OnUpdate()
    {
        if (_parameters?.Config.Id is not { } id)
            return;
        _stock.Label.Text = World.Service<IntToStringCache>().GetPretty(_generatorsModule.CurrentCount(id));
        _fill.Value = _generatorsModule.NormalizedProgress(id);
        // The module's estimate runs below zero just before the last batch.
        var timeToEnd = _generatorsModule.GetTimeToEnd(id);
        _timer.Show(timeToEnd > TimeSpan.Zero ? timeToEnd : TimeSpan.Zero);
        _takeBtn.Face!.Color = _generatorsModule.HasItems(id) ? Theme.Go : Theme.Unavailable;
    }

    /// <summary>
    /// The picture fades to 0.55 behind the text to keep it readable and returns to 1 without it.
    /// </summary>
    private void ShowDesc(bool isShown) =>
        (_desc.Node.Active, _icon.Alpha) = (isShown, isShown ? IconAlphaUnderText : 1);

    private void Take()
    {
        // The items leave the module first, and the amount taken goes to the caller. This has to
        // precede Close, because hiding the window clears _parameters.
        _parameters!.OnTake(_generatorsModule.TakeItems(_parameters.Config.Id));
        Close();
    }

    private void Upgrade() =>
        _ui.Show(new IdleGeneratorUpgradeWindow.ShowData(_parameters!.Config, UpdateView), rewriteIfAlreadyShown: true);

    private async Task CollectLootSoon()
    {
        // Tied to the destroy token because Close has already hidden the window by now: hiding
        // must not stop the event, but destroying the window does.
        await Wait.Seconds(ForceCollectDelayAfterClosingTheWindow, DestroyToken);
        _publisher.Publish(new ForceCollectResourceEvent());
    }

    public sealed record ShowData(IdleGeneratorConfig Config, Action<long> OnTake)
        : IUiWindowParams<IdleGeneratorWindow, ShowData>;
}
