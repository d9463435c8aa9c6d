namespace Orvel.Game.Ui;

/// <summary>The developer's switches, under the settings of a development build.</summary>
public sealed class CheatsPanel : Widget;
