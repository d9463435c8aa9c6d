namespace Orvel.Game.Ui;

/// <summary>The battle's heads-up display.</summary>
public sealed partial class HudScreen : Window, IUiWindow<HudScreen>
{
    public string Progress => "";
}
