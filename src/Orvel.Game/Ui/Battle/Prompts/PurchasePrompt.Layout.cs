/*
 * Builds the purchase prompt with two buttons, of which SetParameters shows one: buyButton for a
 * price in resources, adButton for an advert or a free opening.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class PurchasePrompt
{
    /// <summary>
    /// ShowPrice picks between these by whether the player can pay.
    /// </summary>
    private static readonly Color availableColor = Theme.Go;
    private static readonly Color notAvailableColor = Theme.Unavailable;

    private Image _adMark = null!;

    protected override Component BuildLayout()
    {
        var caption = Label(Theme.Caption);
        buyButton = Button(availableColor, Amount(priceIcon = Icon(size: 68), priceText = Label(Theme.Caption)))
            .Named("Buy");
        adButton = Button(Theme.Ad, _adMark = Icon("ArrowRight", 56), caption).Named("Ad");
        // ShowAdMark writes its text through Caption, so the label has to be handed over here.
        adButton.Caption = caption;
        return panel = Stack(
                Icon("PromptTail", 64).At(Anchor.Bottom, 0, -44),
                Panel(
                        Row(Icon("Lock", 52), Label("Unlock")).Gap(Theme.SmallGap),
                        buyButton.Wide(300),
                        adButton.Wide(300)
                    )
                    .Gap(Theme.SmallGap)
                    .Padded(Theme.Gap, Theme.Gap, Theme.Gap, 28)
            )
            .At(Anchor.Centre);
    }

    /// <summary>
    /// One button serves both kinds: false means free, which hides the mark and swaps the text and
    /// colour. Everything is set each time, since the shared prompt may have shown the other kind
    /// before.
    /// </summary>
    private void ShowAdMark(bool isAd)
    {
        _adMark.Node.Active = isAd;
        adButton.Caption!.Text = isAd ? "WATCH" : "FREE";
        adButton.Face!.Color = isAd ? Theme.Ad : Theme.Go;
    }
}
