/*
 * Show puts an offer on the shared purchase prompt and Hide withdraws it. The prompt receives
 * OnBought, which switches the scenery and, if deactivateSelfOnBuy is set, disables this component
 * but leaves its node active.
 */
namespace Orvel.Game.Levels;

/// <summary>Sells its opening through the purchase prompt.</summary>
public sealed class OpenByBuyEnterWithPrompt : PayToOpenPoint
{
    public const string LevelPopupAdId = "OnLevelPopupAd";

    [Authored]
    private Node? promptDisplayPoint;

    [Authored]
    private bool deactivateSelfOnBuy;

    protected override void Show()
    {
        var offer = new PurchasePromptData(priceData, priceType, LevelPopupAdId);
        ShowPurchasePrompt(new(PromptPosition(promptDisplayPoint), offer, null, OnBought));
    }

    protected override void Hide() => HidePurchasePrompt();

    private void OnBought()
    {
        Switch(openWhenBuy, hideWhenBuy);
        if (deactivateSelfOnBuy)
            Enabled = false;
    }

    protected override void Check(ContentCheck check)
    {
        check.Require(deactivateSelfOnBuy, "without deactivateSelfOnBuy the point sells itself again");
        // The single price line is asked for only when resources are the price; an advert passes
        // with any price data.
        check.Require(
            priceType != PriceType.Resources || priceData is { IsValid: true, Price.Count: 1 },
            "the prompt shows exactly one price line"
        );
    }
}
