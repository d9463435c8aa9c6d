namespace Orvel.Game.Ui;

/// <summary>The hero's equipment and everything he owns.</summary>
public sealed partial class InventoryWindow : Window, IUiWindow<InventoryWindow> { }
