/*
 * Builds the inventory page with the hero's stage and the tabbed grid, then lays a shade and two
 * columns of slots over it. Equipping from the grid leads to SetForEquip, which shows the shade
 * and marks the slots that can take the item. A tap on such a slot reaches OnClickEquip, and a tap
 * on the shade cancels through DisableAllBlock. Inject and OnShow write to labels created here, so
 * the layout must be built before them.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class InventoryWindow
{
    private const float StageTop = 140;
    private const float StageHeight = 640;

    /// <summary>
    /// Filled by Slot while the layout is built. SetForEquip and DisableAllBlock walk this list, so
    /// a slot left out of it would never offer its equip button.
    /// </summary>
    private readonly List<EquipmentSlot> _equipmentSlots = [];
    private Label _nickNameText = null!;
    private Label _hpText = null!;
    private Label _powerText = null!;
    private Banner _gadgetsPoi = null!;
    private Banner _mergePoi = null!;
    private Button _allBlockBtn = null!;
    private ItemTile _chosenItem = null!;
    private PlayerInventory _playerInventory = null!;

    public IReadOnlyList<EquipmentSlot> Slots => _equipmentSlots;

    public GameResourcesGrid Grid { get; private set; } = null!;

    public Button MergeBtn { get; private set; } = null!;

    protected override Component BuildLayout()
    {
        Grid = Create<GameResourcesGrid>();
        Grid.EquipClick += SetForEquip;
        // Cells pass this on as the close callback of the upgrade window, so the rows are sorted
        // again after a level has changed.
        Grid.Context.refill = FillGrid;

        var page = Page(
                "",
                Close,
                Stage(),
                Row(
                    Pill("Heart").With(pill => _hpText = pill.Label),
                    Pill("Power").With(pill => _powerText = pill.Label)
                ),
                TabbedGrid(Grid)
            )
            .WithHeader(Kit.Wallet())
            .WithActions(
                MergeBtn = Button("Merge", "MERGE", Theme.Go)
                    .Wide(460)
                    .Carrying(_mergePoi = Badge())
                    .OnClick(() => Ui.Show<MergeWindow>())
            );
        CrossBtn = page.BackButton;
        // Has to follow the page, because TabbedGrid creates the toggles that MarkOn looks up.
        _gadgetsPoi = MarkOn(ViewType.Gadgets);

        // The slots lie over the shade that covers the rest while one of them is being chosen.
        return Stack(
            page,
            // The equip button that lets the player choose lies on the shade, and a double tap keeps the choice.
            _allBlockBtn = Shade(UnlessJustShown(DisableAllBlock))
                .Holding(
                    Column(Label("Choose a slot", Theme.Heading), _chosenItem = Tile(200))
                        .At(Anchor.Top, 0, -StageTop - 64)
                )
                .Hidden(),
            SlotColumn(Slot(EquipType.MainWeapon), Slot(EquipType.SecondWeapon), Slot(EquipType.SecondWeapon2))
                .At(Anchor.TopLeft, Theme.Margin + Theme.SmallGap, -StageTop),
            SlotColumn(
                    Slot(EquipType.Gadget1),
                    Slot(EquipType.Gadget2),
                    Slot(EquipType.Gadget3, "ThirdGadgetSlotOwned")
                )
                .At(Anchor.TopRight, -Theme.Margin - Theme.SmallGap, -StageTop)
        );
    }

    private UiRect Stage()
    {
        var mainCharView = new DragDetector();
        mainCharView.OnDrag += OnDrag;

        return Stack(
                Halo(Theme.Ad.WithAlpha(0.75f), 1000),
                Image("Pedestal").Sized(440, 150).At(Anchor.Bottom),
                _playerInventory = Create<PlayerInventory>().With(hero => hero.rotationSpeed = 45).Also(mainCharView),
                _nickNameText = Label(Theme.Caption).At(Anchor.Top)
            )
            .Sized(620, StageHeight);
    }

    /// <summary>
    /// Three slots of 190 with two gaps of 28 take 626, just within the StageHeight of 640.
    /// </summary>
    private static UiRect SlotColumn(params Component[] slots) => Column(slots).Gap(28);

    private EquipmentSlot Slot(EquipType type, AssetName<Lock>? lockName = null)
    {
        var slot = Create<EquipmentSlot>().Sized(190);
        slot.Configure(type, lockName);
        slot.OnClickEquip += OnClickEquip;
        _equipmentSlots.Add(slot);
        return slot;
    }
}
