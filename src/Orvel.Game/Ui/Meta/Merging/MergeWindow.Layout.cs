/*
 * Builds the merge window: the result slot above the three input slots, then the info text, the
 * tabbed grid and the two merge buttons. The grid and the window are tied both ways, as the cells
 * read the window's selection and their taps come back to SetForMerge. The fields set here are
 * what SwitchTo, SetForMerge and ClearMerge write to later.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class MergeWindow
{
    private MergeSlot[] _inputSlots = null!;
    private MergeSlot _resultSlot = null!;
    private Label _infoText = null!;
    private Banner _weaponsPoi = null!;
    private Banner _gadgetsPoi = null!;
    private Button _mergeBtn = null!;
    private GameResourcesMergeGrid _grid = null!;

    public Button MergeAllBtn { get; private set; } = null!;

    protected override Component BuildLayout()
    {
        _grid = Create<GameResourcesMergeGrid>();
        _grid.SetBaseWindow(this);
        _grid.ItemClick += SetForMerge;
        // The order is that of picking: SetForMerge fills the slot whose index equals the number
        // of items picked so far.
        _inputSlots = [Slot("FirstSlot", 170), Slot("SecondSlot", 170), Slot("ThirdSlot", 170)];

        var page = Page(
                "Merge",
                Close,
                Stack(Halo(Theme.Special.WithAlpha(0.9f), 520), _resultSlot = Slot("ResultSlot", 240)),
                Icon("ArrowUp", 60),
                Row(_inputSlots[0], Icon("Plus", 48), _inputSlots[1], Icon("Plus", 48), _inputSlots[2]),
                _infoText = Label(Theme.Body).High(200),
                TabbedGrid(_grid)
            )
            .WithActions(
                MergeAllBtn = Button("MERGE ALL", Theme.Title).OnClick(MergeAll),
                _mergeBtn = Button("MERGE", Theme.Go).OnClick(Merge)
            );
        CrossBtn = page.BackButton;
        (_weaponsPoi, _gadgetsPoi) = (MarkOn(ViewType.Weapons), MarkOn(ViewType.Gadgets));
        return page;
    }

    /// <summary>
    /// A tap on any slot, the result's included, drops the whole selection rather than a single
    /// pick.
    /// </summary>
    private MergeSlot Slot(string name, float size) =>
        Create<MergeSlot>().Named(name).Sized(size).With(slot => slot.OnClick += ClearMerge);
}
