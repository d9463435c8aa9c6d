/*
 * Shows an unlock in the shared buying dialog and leaves the purchase to BoughtLocksModule. OnShow
 * takes the texts from Data where given and from the item otherwise. TryBuy shows an advert first
 * if the item is paid by one, then buys by id and hides the window on success.
 */
namespace Orvel.Game.Ui;

/// <summary>Sells one unlock.</summary>
public sealed class SingleBuyWindow : BuyWindow, IUiWindow<SingleBuyWindow, SingleBuyWindow.Data>
{
    private const string DefaultBuyBtnText = "Unlock";

    private BoughtLocksModule _boughtLocks = null!;
    private Data _data = null!;

    [Inject]
    public void Inject(BoughtLocksModule boughtLocks) => _boughtLocks = boughtLocks;

    public void SetParameters(Data parameters) => _data = parameters;

    public override void OnShow()
    {
        var (title, buyBtnText, item, descText) = _data;
        ShowPrice(item.priceType, item.Price);
        ShowGoods(Or(title, item.nameOf), Or(buyBtnText, DefaultBuyBtnText), Or(descText, item.desc), item.icon);
    }

    public override async Task TryBuy()
    {
        // Taken before the await, so the unlock stays the one that the advert was shown for, even
        // if SetParameters replaces _data meanwhile.
        var item = _data.item;
        if (IsPaidByAd(item.priceType) && !await Ads.ShowAD(item.Id))
            return;
        if (_boughtLocks.Buy(item.Id))
            Hide();
    }

    /// <summary>
    /// An empty text counts as missing, just as null does.
    /// </summary>
    private static string Or(string? text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;

    /// <summary>The unlock, and any texts to show in place of its own.</summary>
    public sealed record Data(string? title, string? buyBtnText, BuyableLocksDefs item, string? descText)
        : IUiWindowParams<SingleBuyWindow, Data>;
}
