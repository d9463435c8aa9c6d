/*
 * Lays out the recycle dialog and assigns the portrait and the refund row, which OnShow fills each
 * time. The recycle button runs Deconstruct, while the frame's close button and the shade both
 * lead to Close, the shade only after the window's first moment.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class RecycleWindow
{
    private ItemPortrait _portrait = null!;
    private RecycleContainer _container = null!;

    public Button DeconstructButton { get; private set; } = null!;
    public Button CloseButton { get; private set; } = null!;

    protected override Component BuildLayout() =>
        Dialog(
                "Recycle",
                Close,
                _portrait = Create<ItemPortrait>(),
                Label("The item returns to level 0, and you get back\neverything you spent on it.", Theme.Body),
                Well(_container = Create<RecycleContainer>()),
                DeconstructButton = Button("Recycle", "RECYCLE", Theme.Danger).OnClick(Deconstruct)
            )
            .ClosedByShade(UnlessJustShown(Close))
            .With(frame => CloseButton = frame.CloseButton);
}
