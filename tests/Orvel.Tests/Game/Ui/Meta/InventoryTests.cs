/*
 * Drives the inventory, item, recycle and merge windows of a running game with taps, drags and
 * held fingers, then checks the result in what is shown, the wallet, the equipment, the sent
 * events and the saved files. xUnit builds a new instance for every case, so the field initialiser
 * starts a game, the constructor sets up the wallet, and Dispose ends the game. A test first puts
 * its items in the wallet, then opens the inventory and finds cells by their level text or index.
 * Many tests turn on timing: a wait of DoubleTapSeconds parts two deliberate taps, while DoubleTap
 * and short steps imitate a hasty hand.
 */
using System.Text.Json.Nodes;

namespace Orvel.Tests;

public sealed class InventoryTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the game is already in the hub when
    /// the constructor reaches for the wallet.
    /// </summary>
    private readonly TestGame _game = TestGame.Start().EnterHubAsVeteran();

    public InventoryTests()
    {
        // ToList fixes the set of items before the first removal, so the loop does not walk a
        // collection that it is changing. What the hero wears stays on: the merge tests still meet
        // a worn Blaster after this.
        foreach (var item in Wallet.GetAllUnStackableResources().ToList())
            Wallet.RemoveUnStackable(item);
        // The coins come on top of whatever the veteran already holds, so tests compare counts
        // before and after and do not expect exactly 50,000.
        Wallet.Add("Coins", 50_000);
    }

    private GameResourcesModule Wallet => _game.Resolve<GameResourcesModule>();

    private EquipmentModule Equipment => _game.Resolve<EquipmentModule>();

    /// <summary>
    /// Looked up anew on each use, because the window is null once it has been closed. Read it only
    /// after "Inventory" has been tapped.
    /// </summary>
    private InventoryWindow Inventory => _game.Ui.Get<InventoryWindow>()!;

    public void Dispose() => _game.Dispose();

    /// <summary>Taps the open upgrade window's button, each time once the price it buys has been seen.</summary>
    private void Upgrade(int times)
    {
        // The wait comes before each tap, so an earlier tap on the same spot cannot make this one
        // count as the second half of a double tap. Nothing is waited after the last tap; a caller
        // that needs a pause there runs it itself.
        for (var i = 0; i < times; i++)
        {
            _game.Run(Window.DoubleTapSeconds);
            _game.TapEach("UPGRADE");
        }
    }

    [Fact]
    public void Weapons_are_listed_by_grade_kind_and_level_and_are_seen_once_their_tab_is_left()
    {
        // Given from the last place in the list to the first, so the expected order is simply the
        // reverse.
        UnStackableGameResourceItem[] items =
        [
            _game.Give("Stitcher", level: 1),
            _game.Give("Stitcher", level: 4),
            _game.Give("Blaster"),
            _game.Give("Torch", Grade.Rare),
        ];
        var gadget = _game.Give("MedPack");
        var unseen = _game.Resolve<UnSeenResourcesModule>();

        _game.Tap("Inventory");
        // Grade decides first, which puts the rare Torch on top; then kind, with the Blaster above
        // the Stitchers; then level, with 4 above 1. The gadget is missing because the weapons tab
        // is the one that opens.
        Assert.Equal(Enumerable.Reverse(items), Inventory.Grid.Items.Select(row => row.inventoryData));
        // Four weapons and one gadget: having the weapons in view does not yet mark them as seen.
        Assert.Equal(5, unseen.AllUnseen.Count);

        _game.Tap("Resources");
        // Leaving the weapons tab marks its four items. The gadget stays unseen, since its own tab
        // has not been opened.
        Assert.Equal([gadget.Guid], unseen.AllUnseen);
        Assert.All(Inventory.Grid.Items, row => Assert.True(row.resource is GameResource { showInInventory: true }));
    }

    [Fact]
    public void Resources_are_listed_from_the_highest_grade_down()
    {
        foreach (var resource in new[] { "Scrap", "DNA_Res", "ChestKey" })
            Wallet.Add(resource, 1);
        _game.TapEach("Inventory", "Resources");

        var grades = Inventory.Grid.Items.Select(row => ((GameResource)row.resource).grade).ToList();
        // Grade is an enum, so it sorts by its values. Neighbours of the same grade are allowed,
        // as the check compares grades and not items.
        Assert.Equal(grades.OrderDescending(), grades);
        Assert.Subset(new HashSet<Grade> { Grade.Uncommon, Grade.Rare, Grade.Epic }, grades.ToHashSet());
    }

    [Fact]
    public void What_was_on_the_tab_at_closing_is_saved_as_seen()
    {
        _game.Give("Torch");
        var gadget = _game.Give("MedPack");
        // The window opens on the weapons tab and closes from there, so the Torch has been looked
        // at and the gadget has not.
        _game.TapEach("Inventory", "Back");
        Assert.Null(_game.Ui.Get<InventoryWindow>());

        // Nothing else asks for a save: a crash now must not bring the new marks back.
        var saved = JsonNode.Parse(_game.Storage.Files[UnSeenResourcesModule.SavePath])!["NewResources"]!;
        Assert.Equal([gadget.Guid.ToString()], saved.AsArray().Select(guid => (string)guid!));
    }

    [Fact]
    public void The_hubs_mark_for_a_new_item_goes_once_the_item_has_been_seen()
    {
        // With nothing to pay for an upgrade, only the new item calls the player to the inventory.
        Assert.True(Wallet.TrySpend("Coins", Wallet.Count("Coins")));
        _game.Give("Torch");
        // The badge's node is found once and read again after the inventory has closed, so both
        // checks look at the same mark.
        var mark = _game.Ui.Get<ResourcesHud>()!.InventoryButton.Node.FindChild("Badge")!;
        Assert.True(mark.Active);

        _game.TapEach("Inventory", "Back");
        Assert.False(mark.Active);
    }

    [Fact]
    public void The_gadgets_tab_is_marked_while_it_holds_an_unseen_gadget_and_merge_while_any_can()
    {
        // Exactly as many gadgets as one merge takes: enough for the merge mark, and new enough
        // for the tab's mark.
        Wallet.Add("MedPack", MergeSystemModule.MergeSize);
        _game.Tap("Inventory");
        bool[] Marks() =>
            [
                Inventory.TabButton(ItemTabsWindow.ViewType.Gadgets).Node.FindChild("Badge")!.Active,
                Inventory.MergeBtn.Node.FindChild("Badge")!.Active,
            ];
        Assert.Equal([true, true], Marks());

        _game.Tap("Gadgets");
        // Opening the tab clears its mark at once, although its items count as seen only on
        // leaving. The merge mark stays because nothing has been merged.
        Assert.Equal([false, true], Marks());
        _game.Tap("Weapons");
        Assert.Equal([false, true], Marks());
    }

    [Fact]
    public void Holding_a_resource_explains_it_and_holding_a_weapon_still_offers_its_actions()
    {
        Wallet.Add("Scrap", 64);
        _game.Give("Torch", level: 2);
        _game.TapEach("Inventory", "Resources");

        // The cell is found by the amount written on it, which is why the test adds a count as
        // unusual as 64.
        var finger = _game.LongPress("64");
        var scrap = _game.World.Content.Load<GameResource>("Scrap");
        Assert.Contains(scrap.resourceName, _game.Texts());
        Assert.Contains(scrap.tooltipDescription, _game.Texts());
        // The tooltip lasts as long as the finger is down, so its texts have to be checked before
        // the release.
        _game.Release(finger);
        Assert.False(_game.Ui.IsActive<TooltipView>());

        _game.Tap("Weapons");
        // Holding a weapon ends as a tap would: letting go leaves the popup with its actions open,
        // and no tooltip.
        _game.Release(_game.LongPress("2 LVL"));
        Assert.False(_game.Ui.IsActive<TooltipView>());
        Assert.True(_game.Ui.IsActive<InfoEquipView>());
    }

    [Fact]
    public void A_gadget_goes_only_into_an_open_slot_and_counts_toward_health_and_power_until_taken_off()
    {
        var plate = _game.Give("MedPack", level: 3);
        _game.TapEach("Inventory", "Gadgets");
        // Read before anything is equipped, as the baseline for the gain and for the return to it
        // at the end.
        var (hp, power) = Summary();

        _game.TapEach("3 LVL", "EQUIP");
        // Choosing EQUIP does not equip yet. It shows an equip button on the slots that can take
        // the gadget, and here two of them are open.
        Assert.Equal(
            [EquipType.Gadget1, EquipType.Gadget2],
            Inventory.Slots.Where(slot => _game.Sees(slot.EquipButton)).Select(slot => slot.EquipType)
        );
        _game.Tap("Gadget2Slot");
        Assert.Same(plate, Equipment.ItemIn(EquipType.Gadget2));
        Assert.Equal("MedPack", Assert.Single(_game.Events("gadgetEquipped"))["ID"]);
        Assert.True(Summary().Hp > hp);
        // Power rises by exactly what the gadget's own data gives for level 3 at common grade,
        // whereas health is just checked to have grown.
        Assert.Equal(
            power + _game.World.Content.Load<GadgetObject>("MedPack").GetPowerForLevel(3, Grade.Common, null!),
            Summary().Power
        );

        // The second pair of taps tries the same on the main weapon. Health and power still come
        // back to the baseline, so that attempt takes nothing from either figure.
        _game.TapEach("Gadget2Slot", "UNEQUIP", "MainWeaponSlot", "UNEQUIP");
        Assert.Equal((hp, power), Summary());
        Assert.Same(plate, Assert.Single(Inventory.Grid.Items).inventoryData);
    }

    /// <summary>With the factors' hair below 3380, and with a true 1190.99904 from three common gadgets.</summary>
    [Theory]
    [InlineData(3, "MedPack Mythic 45", 3380)]
    [InlineData(0, "ArmorPlate Common 2, Magnet Common 1, ShieldCell Common 3", 1190)]
    public void The_health_shown_is_the_whole_part_of_the_heros_maximum(int bought, string gadgets, int shown)
    {
        // Written straight into the saved state before the window opens, which skips buying the
        // levels one by one.
        _game.Resolve<ProgressionModule>().State.ParamsLevels[ParamType.MaxHealth] = bought;
        // The slot moves on by one enum value per gadget, so the three gadgets of the second case
        // fill Gadget1 and the two values after it. Equipping through the module needs no taps on
        // the slots.
        var slot = EquipType.Gadget1;
        foreach (var words in gadgets.Split(", ").Select(gadget => gadget.Split(' ')))
        {
            var gadget = _game.Give(words[0], Enum.Parse<Grade>(words[1]), int.Parse(words[2]));
            Assert.True(Equipment.Equip(slot++, gadget.Guid));
        }
        _game.Tap("Inventory");
        // The two cases pull against each other. Plain truncation would turn a value a hair below
        // 3380 into 3379, and rounding would turn 1190.99904 into 1191. Any allowance for float
        // error has to be smaller than 0.00096.
        Assert.Equal(shown, Summary().Hp);
    }

    [Fact]
    public void A_tap_beside_the_popup_closes_it_and_reaches_what_lies_there()
    {
        _game.Give("Torch", level: 2);
        _game.Give("Mortar", level: 5);
        _game.Tap("Inventory");
        // Both points are taken before the popup opens, so the later taps go to these places on
        // the screen whatever covers them by then.
        var (torch, back) = (_game.Aim(_game.Find("2 LVL")), _game.Aim(_game.Find("Back")));

        _game.Tap("5 LVL");
        // One tap does two things here: it closes the Mortar's popup and opens the Torch's. The
        // INFO that follows therefore leads to the Torch.
        _game.Tap(torch);
        _game.TapEach("INFO");
        Assert.Equal("Torch", _game.Ui.Get<WeaponUpgradeWindow>()!.Node.FindChild("Title")!.Require<Label>().Text);

        _game.TapEach("Close", "5 LVL");
        // The same holds for a button: this single tap closes the popup and also leaves the
        // inventory.
        _game.Tap(back);
        Assert.False(_game.Ui.IsActive<InfoEquipView>());
        Assert.Null(_game.Ui.Get<InventoryWindow>());
    }

    [Fact]
    public void A_drag_beside_the_popup_closes_it_and_taps_neither_end()
    {
        _game.Give("Torch", level: 2);
        _game.Give("Mortar", level: 5);
        _game.Tap("Inventory");
        var (torch, mortar, back) = (Aim("2 LVL"), Aim("5 LVL"), Aim("Back"));

        // Each drag closes the popup and taps neither the cell nor the button at its ends.
        _game.Tap(mortar);
        // Starts on the cell whose popup is open and ends on another. Had either end counted as a
        // tap, a popup would be up again.
        _game.Drag(mortar, torch);
        Assert.False(_game.Ui.IsActive<InfoEquipView>());
        _game.Tap(mortar);
        _game.Drag(torch, back);
        Assert.False(_game.Ui.IsActive<InfoEquipView>());
        // The drag ended on the Back button, so an inventory that is still open shows that the
        // button was not pressed.
        Assert.True(_game.Ui.IsActive<InventoryWindow>());
        _game.Tap(mortar);
        _game.Drag(back, torch);
        // Gives a popup that might open late the time to appear before the last check.
        _game.Run(0.5f);
        Assert.False(_game.Ui.IsActive<InfoEquipView>());

        // Aims at the middle of play as it stands when called, so it has to run before a popup
        // covers the cells.
        Vector2 Aim(string text) => _game.Aim(_game.Find(text));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_double_tap_on_equip_leaves_the_slots_to_choose_from(bool fromItemWindow)
    {
        _game.Give("MedPack", level: 3);
        _game.TapEach("Inventory", "Gadgets", "3 LVL");
        // EQUIP exists both in the popup and in the item window, and the two cases start the
        // choice from each. The wait keeps the tap on INFO from pairing with the one on EQUIP.
        if (fromItemWindow)
        {
            _game.TapEach("INFO");
            _game.Run(Window.DoubleTapSeconds);
        }
        // Runs the query again at every call, so the same helper serves for the slots before and
        // after the choice is left.
        IEnumerable<EquipType> Open() =>
            Inventory.Slots.Where(slot => _game.Sees(slot.EquipButton)).Select(slot => slot.EquipType);

        // The second half lands on the shade that covers the rest while a slot is being chosen.
        _game.DoubleTap(_game.Aim(_game.Find("EQUIP")), framesApart: 5);
        _game.Run(0.5f);
        Assert.Equal([EquipType.Gadget1, EquipType.Gadget2], Open());

        // A tap on the shade that is not part of the double tap still leaves the choice.
        _game.Tap(Vector2.One);
        Assert.Empty(Open());
        // Leaving the choice equips nothing, so the slot that was on offer is still empty.
        Assert.Null(Equipment.ItemIn(EquipType.Gadget2));
    }

    [Theory]
    [InlineData("MainWeaponSlot", 0)]
    [InlineData("Gadget1Slot", 5)]
    [InlineData("the grid's lowest row", 3)]
    public void A_double_tap_on_info_leaves_the_item_window_up(string tapped, int framesApart)
    {
        Assert.True(Equipment.Equip(EquipType.Gadget1, _game.Give("MedPack").Guid));
        // Eleven items, because the lowest row is reached through Cells[10], the eleventh cell.
        for (var i = 0; i < 11; i++)
            _game.Give("Stitcher");
        _game.Tap("Inventory");
        // This case has no node of that name, so it picks its cell by index; the other two tap a
        // slot by its name.
        if (tapped == "the grid's lowest row")
            _game.Tap(Inventory.Grid.Cells[10]);
        else
            _game.Tap(tapped);
        _game.Run(0.5f);
        // A function and not a variable, since the item window comes up only after INFO. A gadget
        // and a weapon have different windows.
        Window ItemWindow() =>
            tapped == "Gadget1Slot" ? _game.Ui.Get<GadgetUpgradeWindow>()! : _game.Ui.Get<WeaponUpgradeWindow>()!;

        // INFO lies beside a slot or under the lowest row, where the item window has only its shade.
        _game.DoubleTap(_game.Aim(_game.Find("INFO")), framesApart);
        _game.Run(0.5f);
        Assert.True(ItemWindow().Node.Active);

        // A lone tap on the shade does close the window. That shows the double tap's second half
        // was held back and did not merely miss the shade.
        _game.Tap(Vector2.One);
        Assert.False(ItemWindow().Node.Active);
    }

    [Fact]
    public void The_item_that_was_upgraded_is_the_one_equipped_although_the_grid_was_sorted_anew()
    {
        // The level 1 copy sorts above the level 0 one, so the chosen item starts in cell 1. Three
        // upgrades take it to level 3 and above its neighbour, and whoever then goes by the old
        // index gets the wrong item.
        _game.Give("Stitcher", level: 1);
        var chosen = _game.Give("Stitcher");
        Wallet.Add("StitcherCard", 50);
        _game.Tap("Inventory");
        _game.Tap(Inventory.Grid.Cells[1]);
        _game.TapEach("INFO");
        Upgrade(times: 3);
        _game.Run(Window.DoubleTapSeconds);
        _game.TapEach("EQUIP");
        // The item is still listed in the grid at its new level, because it is not equipped until
        // a slot has been tapped.
        Assert.Contains("3 LVL", Inventory.Grid.Node.GetAllInChildren<Label>().Select(label => label.Text));

        _game.Tap("MainWeaponSlot");
        Assert.Same(chosen, Equipment.ItemIn(EquipType.MainWeapon));
        // Exactly one weapon model hangs under the window, so the one for the former weapon has
        // gone.
        Assert.Equal("StitcherWeapon", Assert.Single(Inventory.Node.GetAllInChildren<Weapon>()).Name);

        // Each upgrade starts from the figure that the one before promised.
        var upgrades = _game.Events("weaponUpgraded");
        // The event carries the level that was reached, not the one it started from: 0 to 1 is
        // sent as "1".
        Assert.Equal(["1", "2", "3"], upgrades.Select(sent => sent["upgradeLevel"]));
        Assert.Equal(upgrades[0]["after"], upgrades[1]["before"]);
        Assert.True(int.Parse(upgrades[2]["after"]!) > int.Parse(upgrades[0]["before"]!));
    }

    [Theory]
    [InlineData("Stitcher", "Weapons", "StitcherCard", 0)]
    [InlineData("MedPack", "Gadgets", "GadgetChips", 3)]
    public void A_double_tap_on_upgrade_buys_one_level_and_not_the_next_unseen(
        string kind,
        string tab,
        string material,
        int framesApart
    )
    {
        var item = _game.Give(kind);
        Wallet.Add(material, 50);
        _game.TapEach("Inventory", tab);
        _game.Tap(Inventory.Grid.Cells[0]);
        _game.TapEach("INFO");
        _game.Run(Window.DoubleTapSeconds);

        // Each upgrade lays out the next level's price under the finger; the second tap must not pay it unseen.
        var coins = Wallet.Count("Coins");
        _game.DoubleTap(_game.Aim(_game.Find("UPGRADE")), framesApart);
        _game.Run(1);
        // The item started at level 0, so level 1 means that one of the two taps was paid for.
        Assert.Equal(1, item.ItemData.Lvl);
        var paid = coins - Wallet.Count("Coins");

        coins = Wallet.Count("Coins");
        // A second has passed since the double tap, so this tap counts and buys level 2. Its
        // higher price is what the hasty tap would have spent.
        _game.Tap("UPGRADE");
        Assert.Equal(2, item.ItemData.Lvl);
        Assert.True(coins - Wallet.Count("Coins") > paid);
    }

    /// <summary>
    /// The lengths run from a sixtieth of a second to a whole one, so the item window is caught
    /// both early and late in its opening.
    /// </summary>
    [Theory]
    [InlineData(1f / 8)]
    [InlineData(1f / 60)]
    [InlineData(1f)]
    public void A_double_tap_on_recycle_leaves_the_recycle_window_up_however_long_a_frame_takes(float frame)
    {
        _game.Give("Minigun", Grade.Rare, level: 2);
        _game.TapEach("Inventory", "Weapons");
        _game.Tap(Inventory.Grid.Cells[0]);
        _game.TapEach("INFO");
        // One single step is all the time the item window gets before the double tap.
        _game.Step(seconds: frame);

        // The item's Recycle button lies off the recycle dialog, over its shade, whether or not the item window
        // has finished springing in.
        _game.DoubleTap(_game.Aim(_game.Find("Recycle")));
        Assert.True(_game.Ui.IsActive<RecycleWindow>());
    }

    [Theory]
    [InlineData("Minigun", "Weapons", 0)]
    [InlineData("Minigun", "Weapons", 3)]
    [InlineData("MedPack", "Gadgets", 3)]
    public void A_double_tap_on_recycle_recycles_once_and_leaves_the_item_window_as_it_was(
        string kind,
        string tab,
        int framesApart
    )
    {
        // Starts at level 0 and is raised by paying, so that there are levels to lose and coins to
        // return.
        var item = _game.Give(kind, Grade.Rare);
        Wallet.Add(kind == "MedPack" ? "GadgetChips" : "MinigunCard", 50);
        _game.TapEach("Inventory", tab);
        _game.Tap(Inventory.Grid.Cells[0]);
        _game.TapEach("INFO");
        Upgrade(times: 2);
        _game.TapEach("Recycle");
        _game.Run(Window.DoubleTapSeconds);
        // Counted after the upgrades have been paid, so a refund shows as a rise above this
        // figure.
        var coins = Wallet.Count("Coins");
        Window itemWindow =
            tab == "Gadgets" ? _game.Ui.Get<GadgetUpgradeWindow>()! : _game.Ui.Get<WeaponUpgradeWindow>()!;

        // The recycle button lies over the item window's equip button, which the second tap finds once it has closed.
        var recycle = _game.Ui.Get<RecycleWindow>()!.DeconstructButton.Node.Require<UiRect>().ScreenRect;
        var equip = itemWindow.Node.GetAllInChildren<Button>().Single(button => button.Caption?.Text == "EQUIP");
        var both = recycle.Intersect(equip.Node.Require<UiRect>().ScreenRect);
        // Without a shared area the second tap would miss EQUIP, and the checks below would pass
        // without proving anything.
        Assert.False(both.IsEmpty);
        _game.DoubleTap(both.Centre, framesApart);
        _game.Run(1);

        Assert.Equal(0, item.ItemData.Lvl);
        Assert.Single(_game.Events(tab == "Gadgets" ? "gadgetRecycled" : "weaponRecycled"));
        Assert.True(Wallet.Count("Coins") > coins);
        Assert.True(itemWindow.Node.Active);
        // EQUIP would have put equip buttons on the slots. None is in sight, so the second tap did
        // not reach it.
        Assert.DoesNotContain(Inventory.Slots, slot => _game.Sees(slot.EquipButton));
    }

    [Theory]
    [InlineData("Blaster", "Spread")]
    [InlineData("Scattergun", "Pellets", "Spread")]
    [InlineData("Stitcher", "Spread", "Burst shots")]
    [InlineData("Torch")]
    [InlineData("Mortar")]
    public void A_weapon_shows_the_stats_of_its_kind_and_no_next_level_at_the_top(
        string weapon,
        params string[] extraRows
    )
    {
        // The top level is read from the grade's settings, so the test follows them if they
        // change.
        var top = _game.Resolve<GlobalGradeSettings>().GetSettingsForGrade(Grade.Common).maxLvl;
        _game.Give(weapon, level: top);
        _game.TapEach("Inventory", $"{top} LVL", "INFO");

        var rows = _game.InSight<WeaponCharacteristicView>();
        // Five rows come before those that belong to the kind. Torch and Mortar pass no names, so
        // for them nothing may follow the five.
        Assert.Equal(extraRows, rows.Skip(5).Select(row => row.Name));
        // The mark '>' stands between the present figure and the next level's, so its absence
        // means that no next level is promised.
        Assert.DoesNotContain(rows, row => row.Curr.Text.Contains('>'));
        Assert.Empty(_game.InSight<PriceElementView>());
        Assert.False(_game.Ui.Get<WeaponUpgradeWindow>()!.UpgradeBtn.Interactable);
    }

    [Theory]
    [InlineData(1, "210%")]
    [InlineData(22, "420%")]
    public void A_weapon_shows_the_critical_damage_that_the_hero_has_bought(int level, string shown)
    {
        _game.Resolve<ProgressionModule>().State.ParamsLevels[ParamType.CriticalHitMultiplier] = level;
        _game.Give("Blaster");
        _game.TapEach("Inventory", "0 LVL", "INFO");
        var row = _game.InSight<WeaponCharacteristicView>().Single(row => row.Name == "Crit damage");
        // The cases lie 21 levels and 210 points apart, which comes to ten points a level between
        // them.
        Assert.Equal(shown, row.Curr.Text);
    }

    [Theory]
    [InlineData(0, 18, "50<color=#A4E08C> > 51</color>")]
    [InlineData(0, 19, "51")]
    [InlineData(1, 22, "57<color=#A4E08C> > 58</color>")]
    public void A_weapon_shows_the_whole_part_of_the_damage_it_deals(int heroDamage, int level, string shown)
    {
        // At level 19 the damage works out at 51, a hair below it in single precision; with the hero's first level
        // of damage it is 57.996 at level 22, which is no 58.
        _game.Resolve<ProgressionModule>().State.ParamsLevels[ParamType.Damage] = heroDamage;
        _game.Give("Scattergun", Grade.Epic, level);
        _game.TapEach("Inventory", $"{level} LVL", "INFO");
        var row = _game.InSight<WeaponCharacteristicView>().Single(row => row.Name == "Damage");
        // Where a next figure is shown, it follows in colour after the mark. Level 19 shows its
        // figure alone although the grade goes further, as level 22 of the same grade does in the
        // third case.
        Assert.Equal(shown, row.Curr.Text);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(15)]
    public void A_tap_on_equip_just_after_recycle_recycles_nothing(int framesApart)
    {
        var item = _game.Give("Minigun", Grade.Rare);
        Wallet.Add("MinigunCard", 50);
        _game.TapEach("Inventory", "Weapons");
        _game.Tap(Inventory.Grid.Cells[0]);
        _game.TapEach("INFO");
        Upgrade(times: 2);
        // Find gives the label, so the search goes up to its button. The area is noted now, before
        // the recycle window lies over it.
        var equip = _game.Find("EQUIP").GetInParents<Button>()!.Node.Require<UiRect>().ScreenRect;
        // Opened a first time just to measure where its button covers EQUIP, then closed again.
        // The wait after closing keeps this visit from affecting the taps under test.
        _game.TapEach("Recycle");
        _game.Run(Window.DoubleTapSeconds);
        var both = _game.Ui.Get<RecycleWindow>()!.DeconstructButton.Node.Require<UiRect>().ScreenRect.Intersect(equip);
        Assert.False(both.IsEmpty);
        _game.TapEach("Close");
        _game.Run(Window.DoubleTapSeconds);

        // Two fingers, or a quick hand: recycle and then equip, as the recycle window opens over equip.
        _game.Tap("Recycle");
        _game.Step(framesApart);
        _game.Tap(both.Centre);
        _game.Run(1);
        // The tap fell on the recycle button 2 or 15 frames after its window opened. The item
        // keeps both levels, and no event was sent.
        Assert.Equal(2, item.ItemData.Lvl);
        Assert.Empty(_game.Events("weaponRecycled"));
        Assert.True(_game.Ui.IsActive<RecycleWindow>());

        // The same point does recycle once a second has passed, which proves that the earlier tap
        // was aimed at the button.
        _game.Tap(both.Centre);
        Assert.Equal(0, item.ItemData.Lvl);
    }

    [Fact]
    public void Recycling_gives_back_what_it_shows()
    {
        var gadget = _game.Give("MedPack");
        // Taken before the upgrades, so the difference further down is the price of both levels
        // together.
        var coins = Wallet.Count("Coins");
        _game.TapEach("Inventory", "Gadgets");
        _game.Tap(Inventory.Grid.Cells[0]);
        _game.TapEach("INFO");
        Upgrade(times: 2);
        _game.TapEach("Recycle");
        var spent = coins - Wallet.Count("Coins");
        Assert.True(_game.Sees($"x{spent}"));
        // Held, what comes back explains itself; the gadget going in does not.
        var cells = _game.InSight<RecycleResourceCell>();
        foreach (var cell in cells)
        {
            var finger = _game.LongPress(cell);
            // Both ways are checked in one line: a tooltip has to open for what comes back and
            // must stay away for the gadget.
            Assert.Equal(cell.TooltipData is not GadgetObject, _game.Ui.IsActive<TooltipView>());
            _game.Release(finger);
        }
        // Makes sure that the gadget's cell was among those held, or the loop would not have tried
        // the case without a tooltip.
        Assert.Contains(cells, cell => cell.TooltipData is GadgetObject);

        _game.Run(Window.DoubleTapSeconds);
        _game.Tap("RECYCLE");
        // The refund is complete: the coins are back at the count from before the first upgrade,
        // and the level is 0.
        Assert.Equal((coins, 0), (Wallet.Count("Coins"), gadget.ItemData.Lvl));
        var sent = Assert.Single(_game.Events("gadgetRecycled"));
        // The event names the level that was given up, 2, and not the 0 that is left.
        Assert.Equal(("2", $"{spent}"), (sent["upgradeLevel"], sent["CoinsReceived"]));
        Assert.False(_game.Ui.Get<GadgetUpgradeWindow>()!.DeconstructBtn.Interactable);
    }

    [Fact]
    public void Three_picked_items_merge_into_the_first_and_the_partners_levels_are_refunded()
    {
        var first = _game.Give("Torch", level: 1);
        _game.Give("Torch", level: 2);
        _game.Give("Torch", level: 3);
        _game.Give("Torch", Grade.Rare, 7);
        // Tapping the result slot takes back the first pick, so the level 1 Torch becomes the
        // first in place of the level 2 one.
        _game.TapEach("Inventory", "MERGE", "2 LVL", "ResultSlot", "1 LVL");
        _game.Tap("7 LVL");
        _game.Tap("2 LVL");
        // The tap on the rare Torch left no trace, because its grade differs from that of the
        // first pick.
        Assert.Equal([1, 2], _game.Ui.Get<MergeWindow>()!.Selected.Select(row => row.inventoryData!.ItemData.Lvl));

        _game.TapEach("3 LVL", "MERGE", "CONTINUE", "Tap to continue", "Back");
        // The first pick is the very object that lives on. It rises one grade and keeps its own
        // level 1 instead of taking its partners' 2 or 3.
        Assert.Equal((Grade.Uncommon, 1), (first.ItemData.Grade, first.ItemData.Lvl));
        Assert.Equal("Uncommon", Assert.Single(_game.Events("weaponMerged"))["rarity"]);
        // Four went in and two are left: the merged Torch and the rare one that could not join.
        Assert.Equal(2, Inventory.Grid.Items.Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void A_double_tap_on_merge_leaves_the_merged_item_in_sight(int framesApart)
    {
        for (var i = 0; i < MergeSystemModule.MergeSize; i++)
            _game.Give("Torch");
        _game.TapEach("Inventory", "MERGE");
        // The worn weapon has a cell in this window too, and it is left out by its "Equipped"
        // mark.
        var torches = _game.InSight<GameResourceMergeElement>().Where(cell => !cell.Node.FindChild("Equipped")!.Active);
        // The query is lazy, so the cells are gathered in a list before the first tap can change
        // what the window shows.
        torches.ToList().ForEach(cell => _game.Tap(cell));

        // Items of level 0 refund nothing, so no rewards come over the merged item to take the second tap.
        _game.DoubleTap(_game.Aim(_game.Find("MERGE")), framesApart);
        _game.Run(0.5f);
        Assert.Single(_game.Events("weaponMerged"));
        Assert.True(_game.Ui.IsActive<SuccessMergeWindow>());

        _game.Tap("Tap to continue");
        Assert.False(_game.Ui.IsActive<SuccessMergeWindow>());
    }

    [Fact]
    public void Merging_all_goes_on_while_it_can_keeps_the_best_copy_and_spares_epic_items()
    {
        // With the copy below that makes nine: nine common give three uncommon, and those give one
        // rare. It takes a second round to get there.
        Wallet.Add("Torch", 8);
        var best = _game.Give("Torch", level: 4);
        Wallet.Add("Mortar", 3, Grade.Epic);
        Wallet.Add("MedPack", 3);
        _game.TapEach("Inventory", "MERGE");
        // The merge-all button does not answer to a tap that comes right after the window has
        // opened, hence the wait.
        _game.Run(MergeWindow.DoubleTapSeconds);
        _game.Tap("MERGE ALL");
        _game.Run(1);

        Assert.Equal((Grade.Rare, 4), (best.ItemData.Grade, best.ItemData.Lvl));
        // One Torch is left. The three Mortars are epic and stay apart, and the three MedPacks
        // belong to the other tab, which merging all from the weapons tab does not touch.
        Assert.Equal((1, 3, 3), (Wallet.Count("Torch"), Wallet.Count("Mortar"), Wallet.Count("MedPack")));
        // The one reward is the copy that rose, at the grade it reached.
        var rose = _game.Resolve<GlobalGradeSettings>().GetSettingsForGrade(Grade.Rare).bgIcon;
        Assert.Same(rose, Assert.Single(_game.InSight<RewardGridCell>()).Content.Background.Sprite);
        Assert.False(_game.Ui.Get<MergeWindow>()!.MergeAllBtn.Interactable);
    }

    [Fact]
    public void Merging_all_stops_at_epic_however_many_copies_there_are()
    {
        // 81 common give 27 uncommon, 9 rare and then 3 epic. Those three would be enough for one
        // more merge, so the check sees the stop itself.
        Wallet.Add("Torch", 81);
        _game.TapEach("Inventory", "MERGE");
        _game.Run(MergeWindow.DoubleTapSeconds);
        _game.Tap("MERGE ALL");

        Assert.Equal(
            [Grade.Epic, Grade.Epic, Grade.Epic],
            Wallet.GetAllUnStackableResources().Select(item => item.ItemData.Grade)
        );
    }

    [Fact]
    public void Merging_all_shows_what_the_partners_levels_brought_back()
    {
        // The level 3 copy is the best and survives, so the refund comes from the partners at
        // levels 2 and 1.
        foreach (var level in new[] { 3, 2, 1 })
            _game.Give("Torch", level: level);
        var coins = Wallet.Count("Coins");
        _game.TapEach("Inventory", "MERGE");
        _game.Run(MergeWindow.DoubleTapSeconds);
        _game.Tap("MERGE ALL");
        _game.Run(1);

        var refunded = (uint)(Wallet.Count("Coins") - coins);
        Assert.True(refunded > 0);
        // The window shows the amount in its short form, so the expected text goes through the
        // same formatting.
        Assert.True(_game.Sees($"x{refunded.Prettify()}"));
    }

    [Fact]
    public void The_merge_window_lists_what_is_worn_before_better_items_in_the_inventory()
    {
        // Worn in the second slot next to the starting weapon, which makes two worn items at the
        // head of the list.
        Assert.True(Equipment.Equip(EquipType.SecondWeapon, _game.Give("Torch").Guid));
        _game.Give("Torch", Grade.Rare);
        _game.Give("Stitcher", Grade.Epic);
        _game.TapEach("Inventory", "MERGE");

        // Sorted by index, so the check does not depend on the order in which the cells are found.
        var cells = _game.InSight<GameResourceMergeElement>().OrderBy(cell => cell.Index);
        Assert.Equal([true, true, false, false], cells.Select(cell => cell.Node.FindChild("Equipped")!.Active));
    }

    [Fact]
    public void Merge_cells_show_what_may_join_the_pick_and_the_result_is_the_first_pick_a_grade_up()
    {
        foreach (var level in new[] { 1, 2, 3, 5 })
            _game.Give("Torch", level: level);
        _game.Give("Torch", Grade.Rare, 7);
        _game.Give("Sawblade", Grade.Legendary, 9);
        Wallet.Add("MedPack", MergeSystemModule.MergeSize);
        _game.TapEach("Inventory", "MERGE");
        var (window, grades) = (_game.Ui.Get<MergeWindow>()!, _game.Resolve<GlobalGradeSettings>());
        // Only another tab is marked for what it holds to merge.
        var marked = new[] { ItemTabsWindow.ViewType.Weapons, ItemTabsWindow.ViewType.Gadgets }.Where(tab =>
            window.TabButton(tab).Node.FindChild("Badge")!.Active
        );
        Assert.Equal([ItemTabsWindow.ViewType.Gadgets], marked);
        // The worn Blaster, the Sawblade at its kind's top grade, the rare Torch alone, the common ones from 5 down.
        Assert.Equal(["tap", "shade", "tap", "tap !", "tap !", "tap !", "tap !"], MergeMarks());

        _game.TapEach("2 LVL", "1 LVL");
        // The text has to match in full, which keeps "MERGE ALL" out. The node is kept to check
        // the same button again after the third pick.
        var merge = window.Node.GetAllInChildren<Label>().Single(label => label.Text == "MERGE").Node;
        Assert.Equal((2, false), (window.Selected.Count, merge.GetInParents<Button>()!.Interactable));
        // With two common Torches picked, the Blaster, the Sawblade and the rare Torch are locked.
        // Levels 5 and 3 may still join, and levels 2 and 1 carry the tick.
        Assert.Equal(
            ["shade lock", "shade lock", "shade lock", "tap !", "tap !", "shade ticked", "shade ticked"],
            MergeMarks()
        );
        var result = window.Node.FindChild("ResultSlot")!.GetInChildren<ItemTile>()!;
        // Level 2 comes from the first pick although the other is lower, and the background is
        // already that of the next grade.
        Assert.Equal(
            ("2 LVL", grades.GetSettingsForGrade(Grade.Uncommon).bgIcon),
            (result.Level.Text, result.Background.Sprite)
        );
        var (maxLvl, nextMaxLvl) = (
            grades.GetSettingsForGrade(Grade.Common).maxLvl,
            grades.GetSettingsForGrade(Grade.Uncommon).maxLvl
        );
        var info = window.Node.GetAllInChildren<Label>().Single(label => label.Text.StartsWith("MAX LVL")).Text;
        Assert.StartsWith($"MAX LVL {maxLvl} ➨<color=#5BD252FF>{nextMaxLvl}</color>\n", info);

        // Level 3 completes the pick. The tap on level 5 then changes nothing, so the count stays
        // at three.
        _game.TapEach("3 LVL", "5 LVL");
        Assert.Equal((3, true), (window.Selected.Count, merge.GetInParents<Button>()!.Interactable));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void A_double_tap_on_merge_opens_the_merge_window_without_merging_everything(int framesApart)
    {
        Wallet.Add("Torch", 3);
        _game.Tap("Inventory");
        // Lets the inventory finish opening before its button's place is measured.
        _game.Run(1);

        // Where the inventory's button and the merge window's merge-all button lie one over the other.
        var opener = Inventory.MergeBtn.Node.Require<UiRect>().ScreenRect;
        // The merge window is opened once only to learn where its merge-all button lies, then
        // closed, so that the double tap starts from the inventory.
        _game.Tap(Inventory.MergeBtn);
        var mergeAll = _game.Ui.Get<MergeWindow>()!.MergeAllBtn.Node.Require<UiRect>().ScreenRect;
        _game.Tap("Back");
        // The centre of the shared area: the larger of the lower bounds and the smaller of the
        // upper ones, halved. Spans of 10 to 30 and 20 to 50 share 20 to 30, which gives 25. If
        // they shared nothing, the point would miss and the check below would fail.
        var both = new Vector2(
            (MathF.Max(opener.Min.X, mergeAll.Min.X) + MathF.Min(opener.Max.X, mergeAll.Max.X)) / 2,
            (MathF.Max(opener.Min.Y, mergeAll.Min.Y) + MathF.Min(opener.Max.Y, mergeAll.Max.Y)) / 2
        );
        Assert.True(opener.Contains(both) && mergeAll.Contains(both));

        _game.DoubleTap(both, framesApart);
        _game.Run(1);
        Assert.True(_game.Ui.IsActive<MergeWindow>());
        // Three copies would have been enough for a merge, so an unchanged count shows that
        // merge-all was not pressed.
        Assert.Equal(3, Wallet.Count("Torch"));
    }

    [Fact]
    public void A_tap_just_after_leaving_the_merged_item_does_not_merge_everything()
    {
        _game.Give("Torch", level: 2);
        _game.Give("Torch", level: 3);
        _game.Give("Torch", level: 4);
        // Three spare copies of level 0, so that merge-all has something to do throughout the
        // test.
        Wallet.Add("Torch", 3);
        _game.TapEach("Inventory", "MERGE");
        var mergeAll = _game.Ui.Get<MergeWindow>()!.MergeAllBtn.Node.Require<UiRect>().ScreenRect.Centre;
        _game.Run(MergeWindow.DoubleTapSeconds);
        _game.TapEach("2 LVL", "3 LVL", "4 LVL", "MERGE", "CONTINUE");
        _game.Run(Window.DoubleTapSeconds);
        // The three levelled copies have become one, and with the three spare ones that makes
        // four.
        Assert.Equal(4, Wallet.Count("Torch"));

        // The merged item's window takes a tap anywhere, and merge-all lies under the finger when it goes.
        _game.Tap(mergeAll);
        // Five frames after the first tap closed the merged item's window, the second falls on
        // merge-all and has to be ignored.
        _game.Step(5);
        _game.Tap(mergeAll);
        _game.Run(0.5f);
        Assert.False(_game.Ui.IsActive<SuccessMergeWindow>());
        Assert.Equal(4, Wallet.Count("Torch"));

        _game.Tap(mergeAll);
        // After the pause the same spot works: the three spare copies become one, which joins the
        // Torch merged earlier.
        Assert.Equal(2, Wallet.Count("Torch"));
    }

    [Fact]
    public void Two_thousand_items_need_no_more_cells_than_fill_the_view()
    {
        Wallet.Add("Blaster", 1999);
        // With the 1,999 Blasters this makes 2,000. The Torch sorts behind them, so its level text
        // is what the scroll has to bring into sight.
        _game.Give("Torch", level: 9);
        _game.Tap("Inventory");
        _game.Scroll(Inventory.Grid, 10_000);
        Assert.True(_game.Sees("9 LVL"));
        // Cells are shared out among the rows in view, so their number depends on the view and not
        // on the 2,000 items.
        Assert.InRange(Inventory.Grid.Cells.Count, 15, 30);
    }

    [Fact]
    public void Dragging_turns_the_hero_and_closing_saves_and_restores_the_shadows()
    {
        var shaders = _game.World.Service<ShaderGlobals>();
        // Switched on first, so that both the switching off and the restoring can be seen.
        shaders.SetKeyword(ShaderConstants.ShadowsOn, true);
        _game.Tap("Inventory");
        Assert.False(shaders.IsEnabled(ShaderConstants.ShadowsOn));

        var hero = _game.InSight<PlayerInventory>()[0];
        _game.Drag(hero, new Vector2(0, 100));
        // An upward or downward drag leaves the hero as he stood; just the sideways part turns
        // him.
        Assert.Equal(Quaternion.Identity, hero.Character.Node.LocalRotation);
        _game.Drag(hero, new Vector2(100, 0));
        // A drag to the right turns him the negative way about the vertical axis.
        Assert.True(hero.Character.Node.LocalRotation.Y < 0);

        _game.Tap("Back");
        Assert.True(shaders.IsEnabled(ShaderConstants.ShadowsOn));
        var saved = _game.Storage.Files[GameResourcesModule.SavePath];
        Assert.Contains($"{Wallet.Count("Coins")}", System.Text.Encoding.UTF8.GetString(saved));
    }

    [Fact]
    public void A_weapon_window_left_under_the_inventory_goes_once_its_weapon_is_merged_away()
    {
        // Three Torches at levels 2, 1 and 0 can be told apart by their text, and the worn one is
        // not the one to be picked first.
        var worn = _game.Give("Torch", level: 2);
        Assert.True(Equipment.Equip(EquipType.MainWeapon, worn.Guid));
        var kept = _game.Give("Torch", level: 1);
        _game.Give("Torch");
        Wallet.Add("TorchCard", 50);
        // The way leads through the gunsmith's station, which opens the weapon window, and on into
        // the inventory's, which opens over it.
        WalkHoldingTheStick<InventoryWindow>("Gunsmith", "Inventory");
        Assert.True(_game.Ui.IsActive<WeaponUpgradeWindow>());

        // Level 1 is picked first and so survives, while the worn level 2 copy is used up as a
        // partner.
        _game.TapEach("MERGE", "1 LVL", "2 LVL", "0 LVL", "MERGE", "CONTINUE", "Tap to continue", "Back", "Back");
        // The survivor takes over the slot of the worn copy that went into it, so the hero is not
        // left without a main weapon.
        Assert.Same(kept, Equipment.ItemIn(EquipType.MainWeapon));
        Assert.False(_game.Ui.IsActive<WeaponUpgradeWindow>());
    }

    [Fact]
    public void Only_a_new_item_is_badged_and_only_one_whose_next_level_is_paid_for_is_marked_to_upgrade()
    {
        var worn = _game.Give("Torch");
        Assert.True(Equipment.Equip(EquipType.MainWeapon, worn.Guid));
        var seen = _game.Give("Stitcher", level: 1);
        _game.Resolve<UnSeenResourcesModule>().MarkResourcesAsSeen([seen.Guid]);
        var fresh = _game.Give("Stitcher");
        // Without coins no next level can be paid for, which leaves just the new item's badge to
        // be seen.
        Assert.True(Wallet.TrySpend("Coins", Wallet.Count("Coins")));
        _game.Tap("Inventory");
        Assert.Equal((false, false, false, true, false), Marks());

        // Closing also marks the new Stitcher as seen, so its badge is gone when the inventory
        // opens again with everything paid for.
        _game.Tap("Back");
        Wallet.Add("Coins", 50_000);
        Wallet.Add("TorchCard", 50);
        Wallet.Add("StitcherCard", 50);
        _game.Tap("Inventory");
        Assert.Equal((true, false, true, false, true), Marks());

        // The worn weapon's upgrade mark, then the new badge and the upgrade mark of each cell.
        (bool, bool, bool, bool, bool) Marks()
        {
            var slot = Inventory.Slots.Single(slot => slot.EquipType == EquipType.MainWeapon);
            var (old, young) = (Cell(seen), Cell(fresh));
            return (
                IsOn(slot.Node.FindChild("CanUpgrade")!),
                IsOn(old.FindChild("Badge")!),
                IsOn(old.FindChild("CanUpgrade")!),
                IsOn(young.FindChild("Badge")!),
                IsOn(young.FindChild("CanUpgrade")!)
            );
        }
        // Single also fails when the item has no active cell or more than one.
        Node Cell(UnStackableGameResourceItem item) =>
            Inventory.Grid.Cells.Single(cell => cell.Node.Active && cell.Row.inventoryData == item).Node;
    }

    [Fact]
    public void The_item_window_offers_equip_only_for_an_item_that_is_not_worn()
    {
        _game.Give("Stitcher");
        // This is the starting weapon, which is worn; the Stitcher lies in the grid.
        _game.TapEach("Inventory", "MainWeaponSlot", "INFO");
        Assert.False(EquipButton().Interactable);

        _game.TapEach("Close");
        _game.Tap(Inventory.Grid.Cells[0]);
        _game.TapEach("INFO");
        Assert.True(EquipButton().Interactable);

        // Looked up at each call, since the item window is closed and opened again for another
        // weapon in between.
        Button EquipButton() =>
            _game
                .Ui.Get<WeaponUpgradeWindow>()!
                .Node.GetAllInChildren<Button>()
                .Single(button => button.Caption?.Text == "EQUIP");
    }

    [Fact]
    public void An_item_window_colours_each_price_line_by_whether_it_is_owned_and_is_not_yet_at_its_top()
    {
        var blaster = _game.Give("Blaster");
        // With no coins at least one price line cannot be met, so the red text has something to
        // show.
        Assert.True(Wallet.TrySpend("Coins", Wallet.Count("Coins")));
        _game.Tap("Inventory");
        _game.Tap(Inventory.Grid.Cells[0]);
        _game.TapEach("INFO");
        // The expected lines come from the module that sets the price, and they are compared with
        // the shown ones in the same order.
        var lines = _game.Resolve<SimpleWeaponProgressionModule>().GetNextPrice((IWeaponData)blaster.ItemData).Price;
        var colours = _game.InSight<PriceElementView>().Select(line => line.PriceText.Color).ToList();
        Assert.Equal(lines.Select(line => Wallet.Has(line) ? Color.White : Theme.BadText), colours);
        // Guards the comparison above, which two empty lists would also pass.
        Assert.Contains(Theme.BadText, colours);
        Assert.False(_game.Sees("MAX LEVEL"));
    }

    [Theory]
    [InlineData("Blaster", "2°")]
    [InlineData("Minigun", "10°")]
    public void A_ranged_weapon_shows_its_whole_spread_angle(string weapon, string shown)
    {
        _game.Give(weapon);
        _game.Tap("Inventory");
        // What is worn is not listed in the grid, so the weapon just given is in the first cell.
        _game.Tap(Inventory.Grid.Cells[0]);
        _game.TapEach("INFO");
        Assert.Equal(shown, _game.InSight<WeaponCharacteristicView>().Single(row => row.Name == "Spread").Curr.Text);
    }

    /// <summary>What each cell of the merge grid shows, in the grid's order.</summary>
    private List<string> MergeMarks() =>
        [
            .. _game
                .InSight<GameResourceMergeElement>()
                .OrderBy(cell => cell.Index)
                .Select(cell =>
                {
                    // The order of the pairs fixes the order of the words: a cell with its tick
                    // and its shade on reads "shade ticked", and one with its button and badge on
                    // reads "tap !".
                    var marks = new[]
                    {
                        ("Button", "tap"),
                        ("Rounded", "shade"),
                        ("Lock", "lock"),
                        ("Check", "ticked"),
                        ("Badge", "!"),
                    };
                    return string.Join(
                        ' ',
                        marks.Where(mark => IsOn(cell.Node.FindChild(mark.Item1)!)).Select(mark => mark.Item2)
                    );
                }),
        ];

    /// <summary>
    /// A node without an image or a button counts as on if it is active; where it has one, that has
    /// to be enabled too.
    /// </summary>
    private static bool IsOn(Node node) =>
        node.Active && (node.Get<Image>()?.Enabled ?? true) && (node.Get<Button>()?.Enabled ?? true);

    /// <summary>Walks the hero from one station into another with a finger that is held on the stick all the way.</summary>
    private void WalkHoldingTheStick<TWindow>(string from, string to)
        where TWindow : class, IUiWindow
    {
        var hero = _game.Resolve<Player>().Node;
        var (start, end) = (Station(from), Station(to));
        // Places the hero two units before the first station on the line through both. With
        // stations at 0 and 10 he starts at -2 and so passes through the first.
        hero.Position = start - Vector3.Normalize(end - start) * 2;
        _game.Run(0.5f);

        var camera = Camera.Main(_game.World)!;
        var finger = _game.World.Screen / 2;
        _game.Press(finger);
        // Ends as soon as the window lies on top, or after 600 rounds, so a hero who is stuck
        // cannot hang the test.
        for (var frame = 0; frame < 600 && !_game.Ui.IsLastActiveSibling<TWindow>(); frame++)
        {
            // The direction is worked out on the screen, since the stick is moved there, and again
            // in every round because the hero moves. The finger is held 150 from where it went
            // down.
            var way = camera.WorldToScreen(end).AsVector2() - camera.WorldToScreen(hero.Position).AsVector2();
            _game.MovePointer(finger + 150 * Vector2.Normalize(way));
        }
        _game.Release(finger);
        // Tells an arrival from a walk that ran out of rounds.
        Assert.True(_game.Ui.IsLastActiveSibling<TWindow>());
    }

    private Vector3 Station(string name) => _game.Resolve<Level>().Node.FindChild(name)!.Position;

    private (int Hp, int Power) Summary()
    {
        // Health and power are the last two pills under the window, in that order, so a pill added
        // after them would shift both. The texts have to be plain whole numbers for the parsing to
        // work.
        var pills = Inventory.Node.GetAllInChildren<Pill>();
        return (int.Parse(pills[^2].Label.Text), int.Parse(pills[^1].Label.Text));
    }
}
