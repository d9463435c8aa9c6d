/*
 * Shows the weapon in the slot named by equipType and hides the button while that slot is empty.
 * EquipmentChanged messages refresh the picture, and each update works out the cooldown from the
 * time of the last swap. That time lives in one Cooldown object taken from World, so a tap on one
 * button holds back the others too.
 */
namespace Orvel.Game.Ui;

/// <summary>Shows the weapon in one slot. A second weapon's button swaps it with the main one.</summary>
public sealed partial class WeaponButton : Widget
{
    public EquipType equipType;

    private Image icon = null!;
    private Button btn = null!;
    private Image fill = null!;

    private EquipmentModule _equipmentModule = null!;
    private IDefinitionsProvider _definitionsProvider = null!;
    private BattleGlobals _battleGlobals = null!;
    private IDisposable? _sub;

    private Cooldown Shared => World.Service<Cooldown>();

    [Inject]
    public void Inject(
        EquipmentModule equipmentModule,
        IDefinitionsProvider definitionsProvider,
        Broker<EquipmentChanged> equipmentChanged,
        BattleGlobals battleGlobals
    )
    {
        (_equipmentModule, _definitionsProvider, _battleGlobals) = (
            equipmentModule,
            definitionsProvider,
            battleGlobals
        );
        // Drops the subscription of an earlier Inject, or Handle would run twice for each message.
        _sub?.Dispose();
        _sub = equipmentChanged.Subscribe(Handle);
    }

    public void Setup()
    {
        var item = _equipmentModule.ItemIn(equipType)?.ItemData;
        if (item is not null)
        {
            icon.Sprite = _definitionsProvider.Get<WeaponDataConfig>(item.DefId).sprite;
            ShowGrade(item.Grade);
        }
        // Hiding the node does not end the subscription, so Handle can bring the button back once
        // the slot is filled.
        Node.Active = item is not null;
    }

    public void Handle(EquipmentChanged message)
    {
        Setup();
        ShowCooldown();
    }

    protected override void OnCreate()
    {
        ShowCooldown();
        Setup();
        btn.Clicked += () =>
        {
            // Stamped before the switch, so a refresh that the switch sets off already sees the
            // new cooldown.
            Shared._latTimeChanged = Time.Now;
            _equipmentModule.SwitchWeaponFrom(equipType);
        };
    }

    protected override void OnUpdate() => ShowCooldown();

    protected override void OnDestroy() => _sub?.Dispose();

    private void ShowCooldown()
    {
        // The share still to wait: with a cooldown of 4 seconds, 1 second after a swap gives 0.75,
        // and from 4 seconds on it is zero or less, which enables the button.
        var left = 1 - (Time.Now - Shared._latTimeChanged) / _battleGlobals.weaponChangeCooldown;
        fill.FillAmount = left;
        btn.Enabled = left <= 0 && equipType != EquipType.MainWeapon;
    }

    /// <summary>All the buttons wait out one cooldown, which goes on from level to level.</summary>
    private sealed class Cooldown
    {
        public float _latTimeChanged;
    }
}
