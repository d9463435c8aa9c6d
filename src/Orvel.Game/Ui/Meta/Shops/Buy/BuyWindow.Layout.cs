/*
 * Lays out the dialog that the buying windows share. The parts that vary are left empty for
 * ShowPrice and ShowGoods. Both buttons call TryBuy, so the subclass decides how payment is taken.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public abstract partial class BuyWindow
{
    private DialogFrame _dialog = null!;
    private Image _icon = null!;
    private Label _descText = null!;
    private UiRect _priceParent = null!;
    private Button _buyBtn = null!;
    /// <summary>
    /// Stands in for _buyBtn when the price is an advert. Its caption is fixed, so ShowGoods writes
    /// only to the other.
    /// </summary>
    private Button _adBtn = null!;

    protected sealed override Component BuildLayout() =>
        _dialog = Dialog(
                "",
                Hide,
                Stack(Rays(Theme.Title.WithAlpha(0.25f), 440), Medallion(_icon = Icon(size: 220))).High(360),
                _descText = Label(Theme.Body),
                _priceParent = Row().Gap(Theme.Margin),
                _buyBtn = Button("", Theme.Go).Named("Buy").OnClick(UnlessJustShown(() => TryBuy().Forget(Log))),
                _adBtn = AdButton("FREE").Named("Ad").OnClick(UnlessJustShown(() => TryBuy().Forget(Log)))
            )
            .ClosedByShade(UnlessJustShown(Hide));
}
