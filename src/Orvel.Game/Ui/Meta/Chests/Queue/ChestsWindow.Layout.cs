/*
 * Lays out the chest queue as a dialog with a three-column grid and a notice for an empty queue,
 * which UpdateContents switches on when there are no chests.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class ChestsWindow
{
    /// <summary>
    /// Inject reads this grid's Context to fill in the cells' services, so the layout must have
    /// been built by then. Three cells of 270 with two gaps of 16 take 842 across, before padding.
    /// </summary>
    private GridView<ChestOpeningData, ChestCell, ChestWindowContext> _grid = null!;
    private UiRect _noChestsText = null!;

    protected override Component BuildLayout() =>
        Dialog(
                "Chests",
                Close,
                Label("Chests unlock in turn, even while you are away.", Theme.Body),
                Well(
                        _grid = Create<GridView<ChestOpeningData, ChestCell, ChestWindowContext>>()
                            .With(grid => (grid.Columns, grid.CellSize, grid.Gap) = (3, new Vector2(270, 410), 16))
                            .Padded(Theme.Gap)
                            .Flexible(),
                        _noChestsText = Column(
                                Icon("ChestWooden", 280).Tinted(Color.White.WithAlpha(0.35f)),
                                Label("No chests yet", Theme.Heading),
                                Label("Win them in battle or find them in the shop.", Theme.Body)
                            )
                            .Floating()
                    )
                    .Padded(0)
                    .Flexible()
            )
            .Tall(1320)
            .ClosedByShade(UnlessJustShown(Close));
}
