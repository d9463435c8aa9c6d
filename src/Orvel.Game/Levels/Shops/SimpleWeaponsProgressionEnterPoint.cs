/*
 * Opens the upgrade window for the weapon in the main slot and shows a marker while the helper
 * reports new weapons. The marker is polled, at the start and again on each update, so it needs no
 * event when the player's weapons change.
 */
namespace Orvel.Game.Levels;

/// <summary>A zone that opens the upgrade window of the equipped main weapon.</summary>
public sealed class SimpleWeaponsProgressionEnterPoint() : HeroZone(1f)
{
    [Authored]
    private Node newNotification = null!;

    [Authored]
    private Node canUpgradeNotification = null!;

    private EquipmentModule _equipmentModule = null!;
    private SimpleWeaponProgressionNotificationHelper _helper = null!;

    [Inject]
    public void Inject(EquipmentModule equipmentModule, SimpleWeaponProgressionNotificationHelper helper)
    {
        _equipmentModule = equipmentModule;
        _helper = helper;
    }

    public void ShowWindow()
    {
        // With no entry in the slot, or an item whose data is not a WeaponInventoryData, no window
        // opens and nothing else happens.
        if (
            _equipmentModule.Data.TryGetValue(EquipType.MainWeapon, out var item)
            && item?.ItemData is WeaponDataConfig.WeaponInventoryData weapon
        )
            Ui.Show<WeaponUpgradeWindow, WeaponUpgradeWindow.ShowData>(new(weapon, () => { }, item.Guid, null), true);
    }

    public void CheckForNotifications()
    {
        newNotification.Active = _helper.HasNewWeapons();
        canUpgradeNotification.Active = false;
    }

    protected override void OnStart() => CheckForNotifications();

    protected override void OnUpdate()
    {
        CheckForNotifications();
        base.OnUpdate();
    }

    protected override void Show() => ShowWindow();
}
