/*
 * Stocks a veteran's inventory with known items and then taps from window to window. Collector
 * does the stocking and ends with the inventory open, so the shots start their taps from there.
 * Many taps find their target by text such as a level or a count, which ties the shots to the
 * numbers in Collector. WithThreeWeapons and Pick build on it for the fuller slots and the merge
 * window.
 */
using Orvel.Driver;

namespace Orvel.Tools.Gallery;

/// <summary>The inventory and the windows that it leads to.</summary>
internal sealed class InventoryShots : IWindowShots
{
    public IEnumerable<WindowShot> Shots =>
        [
            new(nameof(InventoryWindow), game => Collector(game)),
            new("InventoryWindow.resources", game => Collector(game).Tap("Resources")),
            new("InventoryWindow.tooltip", HoldResource),
            new("InventoryWindow.equip", game => Collector(game).TapEach("7 LVL", "EQUIP")),
            new(nameof(InfoEquipView), game => Collector(game).Tap("7 LVL")),
            new("InfoEquipView.lower", game => Collector(game).Tap("2 LVL")),
            .. from slot in (string[])["MainWeapon", "SecondWeapon", "SecondWeapon2", "Gadget1"]
            select new WindowShot($"InfoEquipView.{slot}", game => WithThreeWeapons(game).Tap(slot + "Slot")),
            new(nameof(WeaponUpgradeWindow), game => Collector(game).TapEach("7 LVL", "INFO")),
            new(nameof(GadgetUpgradeWindow), game => Collector(game).TapEach("Gadget1Slot", "INFO")),
            new(nameof(RecycleWindow), game => Collector(game).TapEach("MainWeaponSlot", "INFO", "Recycle")),
            new("MergeWindow.empty", game => Collector(game).Tap("MERGE")),
            new(nameof(MergeWindow), game => Pick(game, 2)),
            new(nameof(SuccessMergeWindow), game => Pick(game, 3).Tap("MERGE")),
        ];

    private static TestGame Collector(TestGame game)
    {
        var wallet = game.EnterHubAsVeteran().Resolve<GameResourcesModule>();
        (string, int)[] stock =
        [
            ("Coins", 11_800),
            ("Scrap", 64),
            ("DNA_Res", 310),
            ("GadgetChips", 9),
            ("ScattergunCard", 12),
        ];
        foreach (var (resource, count) in stock)
            wallet.Add(resource, count);

        var equipment = game.Resolve<EquipmentModule>();
        equipment.Equip(EquipType.MainWeapon, game.Give("Minigun", Grade.Legendary, 12).Guid);
        equipment.Equip(EquipType.SecondWeapon, game.Give("Railgun", Grade.Rare, 8).Guid);
        equipment.Equip(EquipType.Gadget1, game.Give("MedPack", Grade.Epic, 5).Guid);
        game.Give("Prism", Grade.Mythic, 20);
        // Level 7 is what the "7 LVL" taps look for, and the level 2 Sawblade below serves "2
        // LVL". Giving another item either level would make those taps ambiguous.
        game.Give("Scattergun", Grade.Epic, 7);
        game.Give("Torch", Grade.Epic, 4);
        game.Give("Mortar", Grade.Rare, 6);
        game.Give("Sawblade", Grade.Uncommon, 2);
        // The order matters: what was given above is marked as seen, while Ricochet and JetBoots
        // come after the call and so stay new in the picture.
        game.Resolve<UnSeenResourcesModule>().MarkResourcesAsSeen();
        game.Give("Ricochet", Grade.Uncommon);
        game.Give("JetBoots", Grade.Rare);
        game.Tap("Inventory");
        return game;
    }

    private static void HoldResource(TestGame game)
    {
        Collector(game).Tap("Resources");
        // Matches the 64 Scrap in Collector's stock, so the two numbers have to change together.
        game.LongPress("64");
    }

    private static TestGame WithThreeWeapons(TestGame game)
    {
        // Given before Collector runs, so this Torch is among the items marked as seen. It is
        // equipped afterwards, with the inventory already open.
        var third = game.Give("Torch", Grade.Rare, 3).Guid;
        Collector(game).Resolve<EquipmentModule>().Equip(EquipType.SecondWeapon2, third);
        return game;
    }

    private static TestGame Pick(TestGame game, int count)
    {
        // Taps up to count cells that hold a Stitcher. Collector gives none, so they have to come
        // from what the veteran already owns, and with too few of them fewer cells are tapped
        // without an error here. The cells are copied to a list before the first tap, so a grid
        // that changes under the taps cannot disturb the loop.
        Collector(game).Tap("MERGE");
        var grid = game.InSight<GameResourcesMergeGrid>()[0];
        foreach (
            var cell in grid.Cells.Where(cell => grid.Items[cell.Index].resource.Id == "Stitcher").Take(count).ToList()
        )
            game.Tap(cell);
        return game;
    }
}
