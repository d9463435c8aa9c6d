namespace Orvel.Game.Ui;

/// <summary>How the item screens show an owned item, and which window tells more about it.</summary>
public static class ItemPresentation
{
    public static string LevelText(int level) => $"{level} LVL";

    /// <summary>Shows an item with its level, or a counted resource with its count.</summary>
    public static void ShowRow(this ItemTile tile, GameResourcesModule.ResourceData row, GlobalGradeSettings grades)
    {
        if (row.inventoryData?.ItemData is not { } data)
        {
            var grade = (row.resource as GameResource)?.grade ?? Grade.Common;
            tile.Show(
                row.resource.Icon,
                grades.GetSettingsForGrade(grade),
                count: row.count == 0 ? "" : row.count.Prettify()
            );
        }
        else if (data is WeaponDataConfig.WeaponInventoryData or GadgetObject.GadgetObjectInventoryData)
            tile.Show(row.resource.Icon, grades.GetSettingsForGrade(data.Grade), LevelText(data.Lvl));
        else
            throw new NotImplementedException($"No cell can show a {data.GetType().Name}.");
    }

    /// <summary>The green arrow on an item whose next level the player can pay.</summary>
    public static Image UpgradeMark() =>
        Kit.Icon("ArrowUp", 62).Named("CanUpgrade").At(Anchor.TopLeft, -8, 10).Floating().Hidden();

    /// <param name="equipClick">Without one, the window's equip button is unavailable.</param>
    public static void ShowUpgradeWindow(
        this UiWindowsManager ui,
        UnStackableGameResourceItem? item,
        Action? closeCallback,
        Action? equipClick
    )
    {
        if (item?.ItemData is WeaponDataConfig.WeaponInventoryData weapon)
            ui.Show(
                new WeaponUpgradeWindow.ShowData(weapon, closeCallback, item.Guid, equipClick),
                rewriteIfAlreadyShown: true
            );
        else if (item?.ItemData is GadgetObject.GadgetObjectInventoryData gadget)
            ui.Show(
                new GadgetUpgradeWindow.ShowData(gadget, closeCallback, item.Guid, equipClick),
                rewriteIfAlreadyShown: true
            );
    }
}
