namespace Orvel.Game.Ui;

/// <summary>Picks a supply run.</summary>
public sealed partial class EpisodeSelectSupplyRunWindow
    : Window,
        IUiWindow<EpisodeSelectSupplyRunWindow, EpisodeSelectParams>
{
    public void SetParameters(EpisodeSelectParams parameters) { }
}
