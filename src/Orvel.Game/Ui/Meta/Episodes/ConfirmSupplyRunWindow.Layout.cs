/*
 * Lays out the offer shown when the tries have run out: a countdown to the next one, the pass
 * counter, and a try for an advert or for a price.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class ConfirmSupplyRunWindow
{
    private Countdown _descText = null!;
    /// <summary>
    /// Has two click handlers, TryAds and Hide, so the window goes away without waiting for the
    /// advert's outcome. The buy button calls only TryBuy.
    /// </summary>
    private Button _adsBtn = null!;
    private Button _buyBtn = null!;
    private CurrencyObj _priceObj = null!;

    protected override Component BuildLayout() =>
        Dialog(
                "Out of Tries",
                Hide,
                Medallion(Icon("SupplyPass", 200)),
                _descText = Timer(Theme.Caption, "Next try in "),
                Label("Or set out at once. The trader sells passes.", Theme.Body),
                Counter("SupplyPass"),
                Row(
                    _adsBtn = AdButton("FREE").OnClick(() => TryAds().Forget(Log)).OnClick(Hide),
                    _buyBtn = Button(Theme.Go, _priceObj = Currency()).Named("Buy").OnClick(TryBuy)
                )
            )
            // GET A TRY lies on the shade: a double tap on it keeps the offer up.
            .ClosedByShade(UnlessJustShown(Hide));
}
