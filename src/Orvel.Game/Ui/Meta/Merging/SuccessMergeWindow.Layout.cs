/*
 * Lays out the celebration as a shade with a column of ribbon, rays, merged item and texts over
 * it. The column's CanvasGroup doesn't block the pointer, so a tap on it falls through to the
 * shade, which closes the window unless it has only just appeared. If the column caught taps,
 * touching the item or the texts would no longer close it. OnShow fills in the item, names,
 * colours and info.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class SuccessMergeWindow
{
    /// <summary>
    /// OnShow spins it with tweens owned by this image, and kills the earlier ones first so that
    /// they don't pile up when it runs again.
    /// </summary>
    private Image _rays = null!;
    private MergeSlot _mergeSlot = null!;
    private Label _mergeName = null!;
    private Label _gradeName = null!;
    private Label _infoText = null!;

    public Label ContinueText { get; private set; } = null!;

    protected override Component BuildLayout() =>
        Stack(
            // MERGE lies on the shade, and a double tap on it leaves the merged item in sight.
            Shade(UnlessJustShown(Close)).With(shade => shade.Node.Require<ColorFill>().Alpha = 0.95f),
            Column(
                    Ribbon("MERGED!", Theme.Special),
                    Stack(
                            _rays = Icon("Rays", 860).Floating(),
                            _mergeSlot = Create<MergeSlot>().Sized(320),
                            Effect("FxConfetti")
                        )
                        .High(560),
                    Column(_mergeName = Label(Theme.Display), _gradeName = Label(Theme.Caption)).Gap(0),
                    Well(_infoText = Label(Theme.Body)).Padded(Theme.Margin).Wide(820),
                    ContinueText = Label("Tap to continue").Also(new Pulse())
                )
                .Gap(40)
                .At(Anchor.Centre)
                .Also(new CanvasGroup { BlocksPointer = false })
                .Also(new PopIn())
        );
}
