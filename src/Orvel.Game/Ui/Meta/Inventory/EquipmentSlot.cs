/*
 * Keeps a slot in step with the equipment and moves it between two states. Setup shows the worn
 * item and lets a tap on it open its actions; SetEquipEnabled turns that tap off and offers the
 * equip button where the item fits. A tap there raises OnClickEquip for the owner to act on, and
 * Setup then returns the slot to the first state.
 */
namespace Orvel.Game.Ui;

/// <summary>One of the hero's six slots: what it holds, and whether the item being equipped may go into it.</summary>
public sealed partial class EquipmentSlot : Widget
{
    private IDefinitionsProvider _definitions = null!;
    private EquipmentModule _equipment = null!;
    private UiWindowsManager _ui = null!;
    private GlobalGradeSettings _gradeSettings = null!;
    private CanUpgradeHelper _canUpgradeHelper = null!;
    private AssetName<Lock>? _lockName;

    public event Action<EquipType>? OnClickEquip;

    public EquipType EquipType { get; private set; }

    public UnStackableGameResourceItem? Item => _equipment.ItemIn(EquipType);

    [Inject]
    public void Inject(
        IDefinitionsProvider definitions,
        EquipmentModule equipment,
        UiWindowsManager ui,
        GlobalGradeSettings gradeSettings,
        Broker<EquipmentChanged> equipmentChanged,
        CanUpgradeHelper canUpgradeHelper
    )
    {
        (_definitions, _equipment, _ui) = (definitions, equipment, ui);
        (_gradeSettings, _canUpgradeHelper) = (gradeSettings, canUpgradeHelper);
        // The name comes from Configure; a slot configured without one gets no condition here.
        if (_lockName is { } lockName)
            _lock.conditions = [World.Content.Load(lockName)];
        equipmentChanged.Subscribe(_ => Setup()).DisposeWith(this);
        Setup();
    }

    public void Setup()
    {
        var item = Item;
        // An empty slot shows no tile and takes no tap for actions.
        _tile.Node.Active = AsBtn.Enabled = item is not null;
        _canUpgradePoi.Node.Active = item is not null && _canUpgradeHelper.CanUpgrade(item);
        // Any Setup ends the choosing of a slot, including one set off by EquipmentChanged.
        EquipButton.Node.Active = false;
        if (item?.ItemData is { } data)
            _tile.Show(
                _definitions.Get<GameResourceBase>(data.DefId).Icon,
                _gradeSettings.GetSettingsForGrade(data.Grade),
                ItemPresentation.LevelText(data.Lvl)
            );
    }

    public void SetEquipEnabled(GameResourceBase definition)
    {
        // While a slot is being chosen, a tap must not open the actions of the item already in it.
        AsBtn.Enabled = false;
        EquipButton.Node.Active = _equipment.CanEquip(EquipType, definition) && _lock.IsUnlocked();
    }

    public void DisableEquipBtn() => Setup();

    /// <summary>The main weapon stays: the hero is never unarmed.</summary>
    public void UnEquip()
    {
        if (EquipType == EquipType.MainWeapon)
            return;
        _equipment.UnEquip(EquipType);
        Setup();
    }

    public void ShowProgressionUI() => _ui.ShowUpgradeWindow(Item, Setup, equipClick: null);

    private void Equip()
    {
        // The owner equips the item inside this event, so the Setup after it shows the new
        // content.
        OnClickEquip?.Invoke(EquipType);
        Setup();
    }

    private void ShowActions() =>
        _ui.Show(
            new InfoEquipView.ShowData(UnEquip, ShowProgressionUI, AsBtn.Node.Position.AsVector2(), "UNEQUIP"),
            rewriteIfAlreadyShown: true
        );
}
