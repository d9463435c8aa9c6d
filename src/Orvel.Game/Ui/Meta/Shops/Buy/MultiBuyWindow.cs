namespace Orvel.Game.Ui;

/// <summary>Takes a payment and calls back whoever asked for it.</summary>
public sealed class MultiBuyWindow : BuyWindow, IUiWindow<MultiBuyWindow, MultiBuyWindow.Data>
{
    private Data _data = null!;

    public void SetParameters(Data parameters) => _data = parameters;

    public override void OnShow()
    {
        ShowPrice(_data.priceType, _data.priceData);
        ShowGoods(_data.title, _data.buyBtnText, _data.descText, _data.icon);
    }

    public override async Task TryBuy()
    {
        var offer = _data;
        var isPaid = IsPaidByAd(offer.priceType) ? await Ads.ShowAD(offer.title) : Wallet.TrySpend(offer.priceData);
        if (!isPaid)
            return;
        // Kept at once, not left to the next save: in a fight that comes only as it ends, and a crash before it handed
        // the price back for what it had opened.
        Wallet.SaveSoon();
        Hide();
        offer.successCallBack?.Invoke();
    }

    /// <summary>What is sold. The title is also the advert's placement.</summary>
    public sealed record Data(
        string title,
        string buyBtnText,
        string descText,
        PriceType priceType,
        PriceData priceData,
        Sprite? icon,
        Action? successCallBack
    ) : IUiWindowParams<MultiBuyWindow, Data>;
}
