/*
 * Declares a shop window whose SetScroll has an empty body.
 */
namespace Orvel.Game.Ui;

/// <summary>The main shop.</summary>
public sealed class MetaShopWindow : Window, IUiWindow<MetaShopWindow>
{
    public void SetScroll(float position) { }
}
