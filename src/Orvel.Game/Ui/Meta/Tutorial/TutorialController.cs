namespace Orvel.Game.Ui;

/// <summary>Records completed tutorial steps and tells the steps which one is next.</summary>
public sealed class TutorialController;
