/*
 * Lays out the refill dialog with two offers side by side, one for an advert and one for a price.
 * The labels and pictures are filled by OnShow, and closing by the shade or the frame goes through
 * Dismiss, so that it is reported.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class BuyRestorableResourceWindow
{
    /// <summary>
    /// Kept because OnShow writes the resource's name into its title.
    /// </summary>
    private DialogFrame _dialog = null!;
    private RefillOption _adOption = null!;
    private RefillOption _buyOption = null!;
    private Button _adBtn = null!;
    private Button _buyBtn = null!;
    private PriceElementView _price = null!;

    protected override Component BuildLayout() =>
        _dialog = Dialog(
                "",
                Dismiss,
                Label("Every expedition burns some. It comes back by itself, or at once:", Theme.Body),
                Row(
                    Offer(
                        _adOption = Create<RefillOption>(),
                        _adBtn = AdButton("FREE").OnClick(() => Ad().Forget(Log))
                    ),
                    Offer(
                        _buyOption = Create<RefillOption>(),
                        _buyBtn = Button(Theme.Go, _price = Price()).Named("Buy").OnClick(Buy)
                    )
                )
            )
            // The energy counter's plus and a start short of energy lie on the shade: a double tap keeps the offer up.
            .ClosedByShade(UnlessJustShown(Dismiss));

    /// <summary>
    /// Both offers are flexible and built alike, so they share the row, each with its button as
    /// wide as its card.
    /// </summary>
    private static Image Offer(RefillOption option, Button button) => Card(option, button.FullWidth()).Flexible();
}
