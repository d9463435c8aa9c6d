/*
 * Keeps the hub's buttons in step with the player's progress. Building the layout collects the
 * buttons that sit behind locks, Inject subscribes to UnSeenChangedEvent, and OnStart sets the
 * inventory badge and shows or hides the locked buttons. Afterwards each event recomputes the
 * badge until OnDestroy ends the subscription.
 */
namespace Orvel.Game.Ui;

/// <summary>The hub's overlay: the wallet, and the buttons that open the other windows.</summary>
public sealed partial class ResourcesHud : Window, IUiWindow<ResourcesHud>, IDisposable
{
    /// <summary>
    /// Filled by Behind while the layout is built and read once in OnStart.
    /// </summary>
    private readonly List<LockedButton> _lockedButtons = [];
    private UiWindowsManager _ui = null!;
    private UnSeenResourcesModule _unSeenResourcesModule = null!;
    private EquipmentModule _equipmentModule = null!;
    private CanUpgradeHelper _canUpgradeHelper = null!;
    private DailyQuestsModule _dailyQuestModule = null!;
    private WeeklyQuestModule _weeklyQuestModule = null!;
    private LocksResolver _locksResolver = null!;
    private IDisposable? _sub;

    [Inject]
    public void Inject(
        UiWindowsManager ui,
        Broker<UnSeenChangedEvent> unSeenChanged,
        UnSeenResourcesModule unSeenResourcesModule,
        EquipmentModule equipmentModule,
        CanUpgradeHelper canUpgradeHelper,
        DailyQuestsModule dailyQuestModule,
        WeeklyQuestModule weeklyQuestModule,
        LocksResolver locksResolver
    )
    {
        (_ui, _locksResolver) = (ui, locksResolver);
        (_unSeenResourcesModule, _equipmentModule) = (unSeenResourcesModule, equipmentModule);
        _canUpgradeHelper = canUpgradeHelper;
        (_dailyQuestModule, _weeklyQuestModule) = (dailyQuestModule, weeklyQuestModule);
        // Drops an earlier subscription first, so a repeated Inject does not leave two handlers
        // running.
        Dispose();
        _sub = unSeenChanged.Subscribe(Handle);
    }

    public void Handle(UnSeenChangedEvent message) => UpdatePoi();

    /// <summary>
    /// The subscription is null until Inject has run, and the call then does nothing.
    /// </summary>
    public void Dispose() => _sub?.Dispose();

    protected override void OnStart()
    {
        // Events report only later changes, so the starting state has to be worked out here.
        UpdatePoi();
        foreach (var (lockName, button) in _lockedButtons)
            button.Node.Active = _locksResolver.IsUnlocked(World.Content.Load<Lock>(lockName));
    }

    protected override void OnDestroy() => Dispose();

    /// <summary>
    /// The badge is on if an equipped item can be upgraded or something is still unseen; empty
    /// equipment slots are skipped.
    /// </summary>
    private void UpdatePoi() =>
        _invPoi.Node.Active =
            _equipmentModule.Data.Values.Any(item => item is not null && _canUpgradeHelper.CanUpgrade(item.ItemData))
            || _unSeenResourcesModule.AnyNew;

    /// <summary>
    /// Both quest entries share one window type, so the flag is needed to replace the content when
    /// the other kind is already up.
    /// </summary>
    private void ShowQuests(IDailyWeeklyQuestModule module, string name) =>
        _ui.Show(new DailyWeeklyQuestsWindow.ShowData(module, name), rewriteIfAlreadyShown: true);

    /// <summary>
    /// Returns the same button, so a call can wrap an Entry in the middle of the layout.
    /// </summary>
    private Button Behind(AssetName<Lock> lockName, Button button)
    {
        _lockedButtons.Add(new LockedButton(lockName, button));
        return button;
    }

    /// <summary>A button that is there only if its lock was open when the hub loaded.</summary>
    private readonly record struct LockedButton(AssetName<Lock> Lock, Button Button);
}
