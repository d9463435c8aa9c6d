namespace Orvel.Game.Ui;

/// <summary>The monthly cards and their perks.</summary>
public sealed partial class MonthlyCardsWindow : Window, IUiWindow<MonthlyCardsWindow>;
