namespace Orvel.Game.Ui;

/// <summary>The main shop: one scrolling list of offers.</summary>
public sealed partial class MetaShopWindow : Window, IUiWindow<MetaShopWindow>
{
    public void Close() => Hide();

    /// <param name="position">1 is the top of the list, 0 the bottom.</param>
    public void SetScroll(float position) => _list.NormalizedPosition = position;
}
