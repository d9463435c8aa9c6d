namespace Orvel.Game.Ui;

/// <summary>The queue of chests.</summary>
public sealed partial class ChestsWindow : Window, IUiWindow<ChestsWindow> { }
