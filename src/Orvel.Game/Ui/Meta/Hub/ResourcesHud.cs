namespace Orvel.Game.Ui;

/// <summary>The hub's resource bar and buttons.</summary>
public sealed partial class ResourcesHud : Window, IUiWindow<ResourcesHud> { }
