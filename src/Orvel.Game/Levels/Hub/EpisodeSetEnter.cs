/*
 * Entering the zone wraps the set in window parameters and picks the window by episode type:
 * SupplyRun has its own, every other type shares the common one.
 */
namespace Orvel.Game.Levels;

/// <summary>Opens the episode selection for a set of episodes.</summary>
public sealed class EpisodeSetEnter() : HeroZone(3f)
{
    public EpisodesSet config = null!;

    protected override void Show()
    {
        var parameters = new EpisodeSelectParams(config);
        if (config.episodeType == EpisodeType.SupplyRun)
            Ui.Show<EpisodeSelectSupplyRunWindow, EpisodeSelectParams>(parameters, true);
        else
            Ui.Show<EpisodeSelectWindow, EpisodeSelectParams>(parameters, true);
    }
}
