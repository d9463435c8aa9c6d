/*
 * Builds a dialog's shade and panel and keeps their parts for callers to change. The parts are
 * null until BuildLayout has run; Kit.Dialog then sets the title and close handler and adds the
 * content to the panel's column.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

/// <summary>The parts of a <see cref="Kit.Dialog"/>.</summary>
public sealed class DialogFrame : Widget
{
    public Button Shade { get; private set; } = null!;
    public Image Panel { get; private set; } = null!;
    public Image Header { get; private set; } = null!;
    public Label Title { get; private set; } = null!;
    public Button CloseButton { get; private set; } = null!;

    /// <summary>Gives the panel a fixed height, which content that scrolls needs.</summary>
    public DialogFrame Tall(float height = 1480) => this.With(_ => Panel.High(height));

    /// <summary>Lets a tap beside the panel close it too.</summary>
    public DialogFrame ClosedByShade(Action onClose) => this.With(_ => Shade.OnClick(onClose));

    /// <summary>
    /// The header and the close button float, so they take no room in the column; the top padding
    /// of 100 keeps content below the header. Blocking stops a tap on the panel from reaching the
    /// shade.
    /// </summary>
    protected override Component BuildLayout() =>
        Stack(
            Shade = Kit.Shade(),
            Panel = Kit.Panel(
                    Header = Image("ButtonFace", Theme.Title)
                        .Padded(28, 8, 28, 20)
                        .Holding(Title = Label(Theme.Heading).Named("Title"))
                        .Sized(660, 124)
                        .At(Anchor.Top, 0, 56)
                        .Floating(),
                    CloseButton = Kit.CloseButton().At(Anchor.TopRight, 18, 36).Floating()
                )
                .Padded(40, 100, 40, 48)
                .Gap(28)
                .Wide(Theme.DialogWidth)
                .At(Anchor.Centre)
                .Blocking()
                .Also(new PopIn())
        );
}
