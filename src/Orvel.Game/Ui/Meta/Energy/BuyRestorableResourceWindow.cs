namespace Orvel.Game.Ui;

/// <summary>Offers to refill a resource that otherwise comes back with time.</summary>
public sealed class BuyRestorableResourceWindow : Window, IUiWindow<BuyRestorableResourceWindow, BuyRestorableResourceWindow.ShowData>
{
    public void SetParameters(ShowData parameters) { }

    public sealed record ShowData(RestorableGameResource Resource);
}
