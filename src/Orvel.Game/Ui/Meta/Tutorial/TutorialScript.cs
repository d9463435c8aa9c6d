/*
 * Builds a tree with a node for each tutorial step and a hint marker beneath it, next to the one
 * hand that follows the markers. Hints form chains written in the order in which the player taps,
 * but the hand tries them from the last back to the first, so the furthest target in reach wins.
 * Targets and conditions are functions that are asked again during play, so no window needs to
 * exist when the chains are built. Install fills the tree before it hands it to the resolver.
 */
using static Orvel.Game.Ui.ItemTabsWindow.ViewType;

namespace Orvel.Game.Ui;

/// <summary>Puts the steps of both tutorials into the hub, each with what the hand shows and says.</summary>
public sealed class TutorialScript(TutorialTargets find, IObjectResolver resolver)
{
    private const int OverTheWindows = 1;

    private readonly Node _root = new("Tutorials");
    private readonly TutorialHand _hand = Widget.Create<TutorialHand>();

    public void Install()
    {
        _root.Add(new Canvas { Order = OverTheWindows });
        _root.AddChild(_hand.Node);
        _hand.WaysOut = WaysOut();
        AddFirstTutorial();
        AddSecondTutorial();
        // Comes last, because the steps get their controller and windows by injection and so must
        // already hang under the root.
        resolver.Instantiate(_root);
    }

    private void AddFirstTutorial()
    {
        // Then returns a new hint and leaves this one as it is, so the weapon and gadget chains
        // can both start from it.
        var inventory = OpenInventory("Your gear is in the inventory. Let's make it stronger!");
        var weapon = Pick(
            inventory,
            Weapons,
            find.CanUpgrade,
            "Tap a weapon. The green arrow means you can upgrade it."
        );
        var weaponInfo = Info(weapon);
        Add<OpenInventoryStep>(inventory);
        Add<SelectWeaponStep>(weapon);
        Add<ClickInfoWeaponStep>(weaponInfo);
        // If the player closes the upgrade window, its button is out of reach and the hand goes
        // back to the info button, the weapon, the tab or the inventory button, whichever it finds
        // first. With no weapon left to upgrade, the hand hides.
        Add<UpgradeWeaponStep>(
            weaponInfo.Then(() => find.Weapon?.UpgradeBtn, "Coins and blueprints buy levels. Upgrade it twice!"),
            CanUpgradeAny(Weapons)
        );
        // Has no hint before it, so when the cross is out of reach the hand turns straight to
        // WaysOut.
        Add<CloseWeaponStep>(new(() => find.Weapon?.CrossBtn, "That hits harder! Now close this window."));

        var gadget = Pick(inventory, Gadgets, _ => true, "Tap your gadget.");
        var worn = PickWorn(gadget, Gadgets, "Now tap the gadget in its slot.");
        var gadgetInfo = Info(worn);
        Add<SelectGadgetsTabStep>(OpenTab(inventory, Gadgets));
        Add<SelectGadgetStep>(gadget);
        Add<ClickEquipGadgetStep>(Equip(gadget, "A gadget only works while you wear it. Equip it!"));
        Add<ClickGadgetStep>(worn);
        Add<ClickInfoGadgetStep>(gadgetInfo);
        Add<UpgradeGadgetStep>(
            gadgetInfo.Then(() => find.Gadget?.UpgradeBtn, "Gadgets grow with coins and chips. Upgrade it twice!"),
            CanUpgradeAny(Gadgets)
        );
        Add<CloseGadgetStep>(new(() => find.Gadget?.CrossBtn, "Ready! Your next run starts at the Campaign portal."));
    }

    private void AddSecondTutorial()
    {
        var shop = new TutorialHint(() => find.Inventory?.CrossBtn, "Back to the camp.").Then(
            () => find.Hud?.ShopButton,
            "Welcome back! The shop has chests for you."
        );
        Add<OpenShopStep>(shop);
        var chests = shop.Then(() => find.ShopOffer, "Chests hold new gear. Open two of them!");
        // A player who has opened today's free chests already, before or while he is shown the shop, buys gear.
        var gear = shop.Then(() => find.GearOffer, "No more free chests today. Buy two things here instead!");
        // A missing offer compares as not false, so while the shop has not been made the chest
        // chain is used and leads the player there. Only a chest button that is there but cannot
        // be pressed brings up the gear, and if no gear can be paid for either, the hand hides.
        AddChanging<OpenChestStep>(() =>
            find.ShopOffer?.Interactable != false ? chests
            : find.GearOffer is not null ? gear
            : null
        );
        Add<CloseShopStep>(new(() => find.Shop?.CrossBtn, "Nice haul! Let's sort it out."));

        // Only an upgraded weapon can be recycled; a player who has none is shown how to get one first.
        static bool IsUpgraded(UnStackableGameResourceItem item) => item.ItemData.Lvl > 0;
        // A weapon that can be upgraded counts too, since the recycle chain has the player give it
        // a level first.
        bool CanRecycle(UnStackableGameResourceItem item) => IsUpgraded(item) || find.CanUpgrade(item);
        bool HasRecyclable() => find.Owns(Weapons, CanRecycle);
        var inventory = OpenInventory("Open the inventory to sort your gear.");
        // Once the player owns an upgraded weapon, only such weapons are pointed at, so he need
        // not pay for another level.
        var spare = Pick(
            inventory,
            Weapons,
            item => find.Owns(Weapons, IsUpgraded) ? IsUpgraded(item) : find.CanUpgrade(item),
            "Upgrades are never wasted. Tap this weapon."
        );
        var spareInfo = Info(spare);
        // The recycle button is tried first. While it cannot be tapped, the hand falls back to the
        // upgrade button, and after an upgrade moves on to recycling.
        var recycle = spareInfo
            .Then(() => find.Weapon?.UpgradeBtn, "Give it a level first.")
            .Then(() => find.Weapon?.DeconstructBtn, "Recycling takes the levels out of an item.");
        Add<OpenInventorySecondTutorStep>(inventory);
        Add<SelectWeaponForRecycle>(spare, HasRecyclable);
        Add<ClickInfoWeaponSecondTutorStep>(spareInfo, HasRecyclable);
        Add<OpenRecycleWindowStep>(recycle, HasRecyclable);
        Add<RecycleTutorStep>(
            recycle.Then(
                () => find.Recycle?.DeconstructButton,
                "You keep the weapon and get every coin and blueprint back."
            ),
            HasRecyclable
        );
        Add<CloseRecycleWindowStep>(new(() => find.Recycle?.CloseButton, "Close this window."));

        var merge = inventory.Then(() => find.Inventory?.MergeBtn, "Three equal items make a better one. Let's merge!");
        // The merge button is tried before the tab. Tab gives null once the right tab is open, and
        // weapons are preferred when both kinds can be merged.
        var mergeAll = merge
            .Then(
                () => TutorialTargets.Tab(find.Merge, find.CanMergeAll(Weapons) ? Weapons : Gadgets),
                "There are three of a kind here."
            )
            .Then(() => find.Merge?.MergeAllBtn, "One tap merges everything that matches.");
        // A player who has merged his first three already is shown where to get more.
        const string NeedThree = "Merging takes three of a kind. The shop sells Blasters.";
        // Read from the end: the offer if the shop is open, else the shop button, else the cross
        // of the inventory or merge window that covers it.
        var buySpares = new TutorialHint(() => find.Merge?.CrossBtn, NeedThree)
            .Then(() => find.Inventory?.CrossBtn, NeedThree)
            .Then(() => find.Hud?.ShopButton, NeedThree)
            .Then(() => find.SpareWeaponOffer, "Buy Blasters until you have three.");
        Add<OpenMergeWindowStep>(merge);
        // Asked anew each time, so the hand turns from buying to merging as soon as a third equal
        // item is owned.
        AddChanging<MergeAllStep>(() =>
            find.CanMergeAll(Weapons) || find.CanMergeAll(Gadgets) ? mergeAll
            : find.CanBuyThreeOfAKind() ? buySpares
            : null
        );
        Add<CloseMergeWindowStep>(new(() => find.Merge?.CrossBtn, "A higher grade! Back to the inventory."));

        // Prefers a weapon that can be upgraded, as the last steps need one. If the player owns
        // none, any weapon will do, so that the hand still has a target.
        var merged = Pick(
            inventory,
            Weapons,
            item => find.CanUpgrade(item) || !find.Owns(Weapons, find.CanUpgrade),
            "Tap your new weapon."
        );
        var worn = PickWorn(merged, Weapons, "You can swap weapons in battle. Tap this one.");
        var wornInfo = Info(worn);
        Add<SelectWeaponForEquipStep>(merged);
        Add<ClickEquipWeaponStep>(Equip(merged, "Take it along: equip it!"));
        Add<ClickEquippedWeaponStep>(worn);
        Add<ClickEquippedWeaponInfoStep>(wornInfo);
        Add<UpgradeEquippedWeaponStep>(
            wornInfo.Then(() => find.Weapon?.UpgradeBtn, "Spend what you got back: upgrade it twice!"),
            CanUpgradeAny(Weapons)
        );
    }

    /// <summary>
    /// Tried only when nothing in the step's own chain is in reach, and not at all when the step
    /// has no hint. The hand reads it from the end, so the chest and reward screens are tried
    /// before the slots and window crosses. A window that needs closing for a hint must have its
    /// button here.
    /// </summary>
    private TutorialHint WaysOut() =>
        new TutorialHint(() => find.Weapon?.CrossBtn, "Close this window.")
            .Then(() => find.Gadget?.CrossBtn, "Close this window.")
            .Then(() => find.Recycle?.CloseButton, "Close this window.")
            .Then(() => find.Merge?.CrossBtn, "Back to the inventory.")
            .Then(() => find.Shop?.CrossBtn, "Back to the camp.")
            .Then(() => find.FreeSlot, "Choose a slot for it.")
            .Then(() => find.MergeResult?.ContinueText, "Well done!")
            .Then(() => find.ButtonOf<RewardsWindow>("CONTINUE"), "All yours!")
            .Then(() => find.ButtonOf<ChestOpeningWindow>("OPEN"), "Open it up!")
            .Then(() => find.ButtonOf<ChestOpeningWindow>("ROLL"), "Spin for your prizes!")
            .Then(() => find.WeaponCard, "A new weapon!")
            .Then(() => find.ButtonOf<ChestOpeningWindow>("TAKE"), "Take your loot!");

    private TutorialHint OpenInventory(string text) => new(() => find.Hud?.InventoryButton, text);

    /// <summary>
    /// The target is null while the tab is already open, so the hand passes over this hint to the
    /// ones before it.
    /// </summary>
    private TutorialHint OpenTab(TutorialHint before, ItemTabsWindow.ViewType tab) =>
        before.Then(
            () => TutorialTargets.Tab(find.Inventory, tab),
            tab == Gadgets ? "Gadgets make you tougher. Open their tab." : "Open the weapons tab."
        );

    /// <summary>An item of the grid, or one that is worn when the grid has none.</summary>
    private TutorialHint Pick(
        TutorialHint before,
        ItemTabsWindow.ViewType kind,
        Func<UnStackableGameResourceItem, bool> suits,
        string text
    ) =>
        OpenTab(before, kind)
            .Then(
                () => find.Inventory?.TabActive == kind ? find.Cell(kind, suits) ?? find.Slot(kind, suits) : null,
                text
            );

    /// <summary>
    /// The free slot comes last and so is tried first: an item waiting to be placed goes before
    /// tapping a worn one. Only a worn item that can be upgraded is pointed at, whatever the chain
    /// before it accepts.
    /// </summary>
    private TutorialHint PickWorn(TutorialHint before, ItemTabsWindow.ViewType kind, string text) =>
        before.Then(() => find.Slot(kind, find.CanUpgrade), text).Then(() => find.FreeSlot, "Put it into a free slot.");

    private TutorialHint Info(TutorialHint before) => before.Then(() => find.Popup?.InfoButton, "Take a closer look.");

    /// <summary>
    /// PopupEquip is null when the popup's button does not read EQUIP, and the hand then falls back
    /// to the info button.
    /// </summary>
    private TutorialHint Equip(TutorialHint before, string text) => Info(before).Then(() => find.PopupEquip, text);

    /// <summary>
    /// Returns a function, not a result, because spending or earning resources changes the answer
    /// during the step.
    /// </summary>
    private Func<bool> CanUpgradeAny(ItemTabsWindow.ViewType kind) => () => find.Owns(kind, find.CanUpgrade);

    /// <summary>
    /// Without a condition the hint is always given, since null does not equal false. A condition
    /// that fails gives a null hint, which hides the hand but does not complete the step.
    /// </summary>
    private void Add<TStep>(TutorialHint hint, Func<bool>? canBeDone = null)
        where TStep : TutorialStep, new() => AddChanging<TStep>(() => canBeDone?.Invoke() == false ? null : hint);

    /// <summary>
    /// The marker's node starts inactive and is listed in the step's objects, so the step switches
    /// it on only while it is current. Markers are added in the order of the calls, so a running
    /// step of the first tutorial goes before one of the second.
    /// </summary>
    private void AddChanging<TStep>(Func<TutorialHint?> hint)
        where TStep : TutorialStep, new()
    {
        var step = _root.AddChild(new Node(typeof(TStep).Name));
        var marker = step.AddChild(new Node("Hint") { Active = false }).Add(new HintMarker(hint));
        step.Add(new TStep { objects = [marker.Node] });
        _hand.Markers.Add(marker);
    }
}
