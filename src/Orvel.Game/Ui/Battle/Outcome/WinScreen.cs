namespace Orvel.Game.Ui;

/// <summary>Pays out a won episode.</summary>
public sealed partial class WinScreen : Window, IUiWindow<WinScreen> { }
