using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class ConfirmSupplyRunWindow
{
    private Countdown _descText = null!;
    private Button _adsButton = null!;
    private Button _buyButton = null!;
    private CurrencyObj _price = null!;

    protected override Component BuildLayout() =>
        Dialog(
                "Out of Tries",
                Hide,
                Medallion(Icon("SupplyPass", 200)),
                _descText = Timer(Theme.Caption, "Next try in "),
                Label("Or set out at once. The trader sells passes.", Theme.Body),
                Counter("SupplyPass"),
                Row(
                    _adsButton = AdButton("FREE").OnClick(() => TryAds().Forget(Log)).OnClick(Hide),
                    _buyButton = Button(Theme.Go, _price = Currency()).Named("Buy").OnClick(TryBuy)
                )
            )
            .ClosedByShade(Hide);
}
