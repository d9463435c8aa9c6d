/*
 * Draws the card shared by the advert and resource offers: title, halo, picture, caption and
 * purchase button. Wear dresses it once at layout time; subclasses then call ShowPrice from
 * OnUpdate with the price that applies at that moment, and HoldsKey tells them which one that is.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

/// <summary>An offer on a shelf of the main shop. A key, while the player holds it, replaces its usual price.</summary>
public abstract class OfferCard<T> : BaseMetaShopElement<T>
    where T : class, IShopData
{
    private Banner _title = null!;
    private Image _halo = null!;
    private Image _picture = null!;
    /// <summary>
    /// The price line and balance last painted. Its default has a null line, so the first ShowPrice
    /// does not match it and paints.
    /// </summary>
    private (IPriceElement? Line, int Owned) _shownPrice;

    protected PriceElementView PriceView { get; private set; } = null!;
    protected UiRect Showcase { get; private set; } = null!;

    protected abstract PriceData.PriceElement? AlternativePrice { get; }

    protected bool HoldsKey => AlternativePrice?.Res is not null && Wallet.Has(AlternativePrice);

    public void Wear(OfferLook look)
    {
        (_title.Label.Text, _title.Face.Color, _halo.Color) = (look.Title, look.Color, look.Color.WithAlpha(0.7f));
        // OnStart later replaces this with the text of the single reward, if there is one, so the
        // caption lasts for offers without it.
        RewardCountText!.Text = look.Caption;
        _picture.SetSprite(look.Picture);
    }

    protected override void Setup(T shopData) =>
        RewardCountText!.Node.Active = shopData.SingleReward is not { IsUnstackable: true };

    /// <summary>A key reads "owned/needed", any other price just its amount.</summary>
    protected void ShowPrice(IPriceElement line)
    {
        var owned = Wallet.Count(line.Res);
        // Called every frame, so an unchanged price is skipped. The active test matters because
        // the advert card hides the view, and a hidden one must be set up anew.
        if (_shownPrice == (line, owned) && PriceView.Node.Active)
            return;
        _shownPrice = (line, owned);
        var isEnough = Wallet.Has(line);
        PurchaseBtn!.Face!.Color = isEnough ? Theme.Go : Theme.Unavailable;
        // Compared by reference: the key layout is used when the caller passes the
        // AlternativePrice object itself, not an equal copy.
        if (line == AlternativePrice)
            PriceView.Setup(line, owned, isEnough);
        else
            PriceView.Setup(line, isEnough);
    }

    protected override Component BuildLayout() =>
        Card(
                _title = Plate(""),
                Showcase = Stack(
                        _halo = Halo(Color.White, 320),
                        Column(_picture = Icon(size: 200), RewardCountText = Label(Theme.Strong)).Gap(0)
                    )
                    .Flexible(),
                PurchaseBtn = Button(Theme.Go, PriceView = Price()).Named("Purchase").Compact().High(104).FullWidth()
            )
            .Padded(14, 14, 14, 18)
            .Gap(Theme.SmallGap);
}
