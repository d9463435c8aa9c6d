namespace Orvel.Game.Ui;

/// <summary>Picks an episode of a set.</summary>
public sealed partial class EpisodeSelectWindow : Window, IUiWindow<EpisodeSelectWindow, EpisodeSelectParams>
{
    public void SetParameters(EpisodeSelectParams parameters) { }
}
