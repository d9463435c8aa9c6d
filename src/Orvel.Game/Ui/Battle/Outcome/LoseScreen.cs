namespace Orvel.Game.Ui;

/// <summary>Offers a revive, then sums up a lost run.</summary>
public sealed partial class LoseScreen : Window, IUiWindow<LoseScreen> { }
