/*
 * Works the inventory window by taps, with Gear deciding what to wear. The tasks go through Open
 * or Select, which bring the window up if it is not active, so none needs it open beforehand.
 * Choices are read from live game data, hence the lists copied before loops that change it.
 */
using Orvel.Driver;
using static Orvel.Game.Ui.ItemTabsWindow;

namespace Orvel.Tools.Play;

/// <summary>What the bot does in the inventory: merging, changing gear, recycling and upgrading.</summary>
internal sealed class GearErrands(TestGame game)
{
    private readonly Finger _finger = new(game);
    private readonly Gear _gear = new(game);

    /// <summary>
    /// Needs the window to be there, so Open must come first.
    /// </summary>
    private InventoryWindow Inventory => game.Ui.Get<InventoryWindow>()!;

    public void MergeAll()
    {
        foreach (var tab in new[] { ViewType.Weapons, ViewType.Gadgets })
        {
            if (!game.Resolve<MergeSystemModule>().HasAnyToMerge(item => MergeWindow.IsForMergeAll(item, tab)))
                continue;
            Open();
            _finger.Tap("MERGE");
            _finger.Tap(game.Ui.Get<MergeWindow>()!.TabButton(tab));
            // Lets the double-tap time pass, so that the next tap is not taken as the second of a
            // pair.
            game.Run(MergeWindow.DoubleTapSeconds);
            _finger.Tap("MERGE ALL");
            _finger.Collect();
            _finger.Tap("Back");
        }
    }

    public void WearTheBest(string? weaponKind)
    {
        if (_gear.BestWeapon(weaponKind) is var weapon && weapon != _gear.MainWeapon)
            Equip(weapon, EquipType.MainWeapon);
        var gadgets = _gear.BestGadgets();
        // What is not chosen comes off first, which frees the slots for the gadgets below; the
        // search for an empty slot throws if there is none.
        foreach (var gadget in _gear.WornGadgets.Except(gadgets).ToList())
            TakeOff(gadget);
        foreach (var gadget in gadgets.Except(_gear.Worn).ToList())
            Equip(gadget, _gear.GadgetSlots.First(slot => !_gear.Slots.IsEquipped(slot)));
    }

    /// <summary>Takes the levels back out of everything that is not worn.</summary>
    public void RecycleSpares()
    {
        foreach (var spare in _gear.Wallet.GetAllUnStackableResources().Where(item => item.ItemData.Lvl > 0).ToList())
        {
            OpenDetails(spare);
            _finger.Tap("Recycle");
            _finger.Tap(game.Ui.Get<RecycleWindow>()!.DeconstructButton);
            _finger.Collect();
            while (_finger.TryTap("Close")) { }
        }
    }

    public void Upgrade(UnStackableGameResourceItem item, int mostLevels = int.MaxValue)
    {
        var helper = game.Resolve<CanUpgradeHelper>();
        // Leaves before any window opens. The loop asks again, since each level may use up what
        // the next one needs.
        if (!helper.CanUpgrade(item))
            return;
        OpenDetails(item);
        for (var level = 0; level < mostLevels && helper.CanUpgrade(item); level++)
            _finger.Tap("UPGRADE");
        _finger.Tap("Close");
    }

    private void Equip(UnStackableGameResourceItem item, EquipType slot)
    {
        // The item may be worn in a slot other than the wanted one, and has to leave it first.
        if (_gear.Worn.Contains(item))
            TakeOff(item);
        Select(item);
        _finger.Tap("Action");
        _finger.Tap(Inventory.Slots.First(it => it.EquipType == slot).EquipButton);
    }

    private void TakeOff(UnStackableGameResourceItem item)
    {
        Select(item);
        _finger.Tap("Action");
    }

    private void OpenDetails(UnStackableGameResourceItem item)
    {
        Select(item);
        _finger.Tap("INFO");
    }

    private void Open()
    {
        if (!game.Ui.IsActive<InventoryWindow>())
            _finger.Tap("Inventory");
    }

    private void Select(UnStackableGameResourceItem item)
    {
        Open();
        // A worn item is tapped in its slot. The rest are looked for in the grid, where a cell is
        // found only once it has been scrolled into sight.
        if (Inventory.Slots.FirstOrDefault(slot => slot.Item == item) is { } worn)
        {
            _finger.Tap(worn);
            return;
        }

        _finger.Tap(Inventory.TabButton(Gear.IsWeapon(item) ? ViewType.Weapons : ViewType.Gadgets));
        _finger.Scroll(Inventory.Grid, until: () => CellOf(item) is not null);
        _finger.Tap(CellOf(item) ?? throw new StuckException(game, $"{item.ItemData.DefId} is not in the inventory"));
    }

    private GameResourceInventoryElement? CellOf(UnStackableGameResourceItem item) =>
        game.InSight<GameResourceInventoryElement>().Find(cell => cell.Row.inventoryData == item);
}
