/*
 * Declares a shop window whose parameters start with an empty name, no items and no close
 * callback; SetParameters has an empty body.
 */
namespace Orvel.Game.Ui;

/// <summary>A location shop.</summary>
public sealed partial class ShopWindow : Window, IUiWindow<ShopWindow, ShopWindow.ShowParam>
{
    public void SetParameters(ShopWindow.ShowParam parameters) { }

    public sealed class ShowParam : IUiWindowParams<ShopWindow, ShowParam>
    {
        public string WindowName = "";
        public IReadOnlyList<IOldShopData> ShopDataItems = [];
        public Action? CloseCallback;
    }
}
