namespace Orvel.Game.Ui;

/// <summary>Asks the player for a rating.</summary>
public sealed partial class RateUsPopUp : Window, IUiWindow<RateUsPopUp, RateUsPopUp.ShowData>
{
    public void SetParameters(ShowData parameters) { }

    public sealed record ShowData(Action? AfterShow);
}
