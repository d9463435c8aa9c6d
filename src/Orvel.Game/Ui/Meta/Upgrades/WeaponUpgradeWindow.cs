namespace Orvel.Game.Ui;

/// <summary>Upgrades one weapon.</summary>
public sealed partial class WeaponUpgradeWindow : Window, IUiWindow<WeaponUpgradeWindow, WeaponUpgradeWindow.ShowData>
{
    public void SetParameters(WeaponUpgradeWindow.ShowData parameters) { }

    public sealed record ShowData(
        WeaponDataConfig.WeaponInventoryData data,
        Action? closeCallback,
        Guid g,
        Action? equipClick
    ) : IUiWindowParams<WeaponUpgradeWindow, ShowData>;
}
