/*
 * Offers the opening in a window that receives the authored texts, the price and OnBought as its
 * callback. After a purchase OnBought switches the scenery and turns this point's own node off.
 */
namespace Orvel.Game.Levels;

/// <summary>Sells its opening through a window.</summary>
public sealed class OpenByBuyEnter : PayToOpenPoint
{
    [Authored]
    private string title = "";

    [Authored]
    private string buyBtnText = "Unlock";

    [Authored]
    private string descText = "";

    [Authored]
    private Sprite icon = null!;

    protected override void Show() =>
        Ui.Show<MultiBuyWindow, MultiBuyWindow.Data>(
            new(title, buyBtnText, descText, priceType, priceData, icon, OnBought),
            true
        );

    private void OnBought()
    {
        // Runs before Switch, so this node would come back on if openWhenBuy listed it.
        Node.Active = false;
        Switch(openWhenBuy, hideWhenBuy);
    }

    protected override void Check(ContentCheck check) =>
        check.Require(
            priceType == PriceType.Ad || (priceType == PriceType.Resources && priceData.IsValid),
            "the window sells for an advert or a valid price, never for free"
        );
}
