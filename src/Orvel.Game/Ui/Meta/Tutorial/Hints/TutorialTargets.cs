namespace Orvel.Game.Ui;

/// <summary>Finds the buttons and items that the tutorials point at. Each is null while there is none.</summary>
public sealed class TutorialTargets(
    UiWindowsManager ui,
    GameResourcesModule wallet,
    EquipmentModule equipment,
    CanUpgradeHelper upgrades,
    MergeSystemModule merges,
    IDefinitionsProvider definitions
)
{
    private const string SpareWeaponOfferName = "OfferBlaster";

    // In the order in which the shop shows them.
    private static readonly string[] GearOfferNames = [SpareWeaponOfferName, "OfferGadget", "OfferBlueprints"];

    public ResourcesHud? Hud => ui.Get<ResourcesHud>();
    public MetaShopWindow? Shop => ui.Get<MetaShopWindow>();
    public InventoryWindow? Inventory => ui.Get<InventoryWindow>();
    public InfoEquipView? Popup => ui.Get<InfoEquipView>();
    public WeaponUpgradeWindow? Weapon => ui.Get<WeaponUpgradeWindow>();
    public GadgetUpgradeWindow? Gadget => ui.Get<GadgetUpgradeWindow>();
    public RecycleWindow? Recycle => ui.Get<RecycleWindow>();
    public MergeWindow? Merge => ui.Get<MergeWindow>();
    public SuccessMergeWindow? MergeResult => ui.Get<SuccessMergeWindow>();

    /// <summary>The wooden chest, for which a new player has the keys.</summary>
    public Button? ShopOffer => Shop?.Node.FindChild("OfferWoodenChest")?.Get<ByAdShopElement>()?.PurchaseBtn;

    public Button? SpareWeaponOffer =>
        Shop?.Node.FindChild(SpareWeaponOfferName)?.Get<ByInGameShopElement>()?.PurchaseBtn;

    /// <summary>The first gear offer that the player can pay for.</summary>
    public Button? GearOffer =>
        GearOfferNames
            .Where(name => wallet.Has(definitions.Get<ByInGameShopData>(name).price))
            .Select(name => Shop?.Node.FindChild(name)?.Get<ByInGameShopElement>()?.PurchaseBtn)
            .FirstOrDefault();

    public Label? WeaponCard => ui.Get<ChestOpeningWindow>()?.Node.GetInChildren<WeaponRewardPopup>()?.ContinueText;

    /// <summary>The popup's upper button, unless it would take the item off.</summary>
    public Button? PopupEquip => Popup?.EquipButton is { Caption.Text: "EQUIP" } button ? button : null;

    /// <summary>A slot that offers to take the chosen item; an empty one if there is one.</summary>
    public Button? FreeSlot =>
        Inventory
            ?.Slots.Where(slot => slot.EquipButton.Node.Active)
            .OrderBy(slot => slot.Item is not null)
            .FirstOrDefault()
            ?.EquipButton;

    private IEnumerable<UnStackableGameResourceItem> Owned =>
        wallet.GetAllUnStackableResources().Concat(equipment.Data.Values.OfType<UnStackableGameResourceItem>());

    /// <summary>A button of any window, by its name.</summary>
    public Button? ButtonOf<TWindow>(string name)
        where TWindow : class, IUiWindow => ui.Get<TWindow>()?.Node.FindChild(name)?.Get<Button>();

    public static Button? Tab(ItemTabsWindow? window, ItemTabsWindow.ViewType tab) =>
        window?.TabActive == tab ? null : window?.TabButton(tab);

    public bool CanUpgrade(UnStackableGameResourceItem item) => upgrades.CanUpgrade(item);

    public bool Owns(ItemTabsWindow.ViewType kind, Func<UnStackableGameResourceItem, bool> suits) =>
        Owned.Any(item => ItemTabsWindow.IsListed(item, kind) && suits(item));

    public bool CanMergeAll(ItemTabsWindow.ViewType kind) =>
        merges.HasAnyToMerge(item => MergeWindow.IsForMergeAll(item, kind));

    /// <summary>Whether the player can pay for as many of the shop's spare weapon as he lacks for a merge.</summary>
    public bool CanBuyThreeOfAKind()
    {
        var offer = definitions.Get<ByInGameShopData>(SpareWeaponOfferName);
        var spare = offer.SingleReward!;
        var owned = Owned.Count(item => item.ItemData.DefId == spare.Id && item.ItemData.Grade == spare.Grade);
        return wallet.Count(offer.price.Res) >= (MergeSystemModule.MergeSize - owned) * offer.price.Count;
    }

    /// <summary>The cell of the first suitable item in the inventory's grid, while it is in sight.</summary>
    public Button? Cell(ItemTabsWindow.ViewType kind, Func<UnStackableGameResourceItem, bool> suits) =>
        Inventory?.Grid is { } grid
            ? grid
                .Cells.Where(cell => cell.Index >= 0 && grid.Rect.ScreenRect.Contains(cell.Rect.ScreenRect.Centre))
                .OrderBy(cell => cell.Index)
                .FirstOrDefault(cell =>
                    grid.Items[cell.Index].inventoryData is { } item
                    && ItemTabsWindow.IsListed(item, kind)
                    && suits(item)
                )
                ?.AsBtn
            : null;

    /// <summary>The last slot with a suitable item: slots are filled in order, so that is the newest.</summary>
    public Button? Slot(ItemTabsWindow.ViewType kind, Func<UnStackableGameResourceItem, bool> suits) =>
        Inventory
            ?.Slots.LastOrDefault(slot => slot.Item is { } item && ItemTabsWindow.IsListed(item, kind) && suits(item))
            ?.AsBtn;
}
