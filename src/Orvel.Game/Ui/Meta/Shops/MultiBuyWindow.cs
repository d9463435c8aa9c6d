/*
 * Declares a window whose parameters carry texts, a price with its type, an optional icon and an
 * optional success callback; SetParameters has an empty body.
 */
namespace Orvel.Game.Ui;

/// <summary>Pays for one thing with resources or an advert.</summary>
public sealed partial class MultiBuyWindow : Window, IUiWindow<MultiBuyWindow, MultiBuyWindow.Data>
{
    public void SetParameters(MultiBuyWindow.Data parameters) { }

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
