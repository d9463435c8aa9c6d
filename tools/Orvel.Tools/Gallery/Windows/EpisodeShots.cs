/*
 * Reaches the run-starting windows by walking through the hub as a player would, with taps on
 * their captions. Campaign and SupplyRuns open the two episode sets, and the shots add the last
 * taps or a scroll. They return the game so that those steps can be chained.
 */
using Orvel.Driver;

namespace Orvel.Tools.Gallery;

/// <summary>The windows from which a run starts.</summary>
internal sealed class EpisodeShots : IWindowShots
{
    public IEnumerable<WindowShot> Shots =>
        [
            new(nameof(EpisodeSelectWindow), game => Campaign(game).TapEach("Previous")),
            new("EpisodeSelectWindow.locked", game => Campaign(game).Scroll(game.InSight<EpisodesCarousel>()[0], 1)),
            new(nameof(SelectDifficultyWindow), ShowDifficulties),
            new(nameof(EpisodeSelectSupplyRunWindow), game => SupplyRuns(game, triesLeft: 2)),
            new("EpisodeSelectSupplyRunWindow.empty", game => SupplyRuns(game, triesLeft: 0)),
            new(nameof(ConfirmSupplyRunWindow), game => SupplyRuns(game, triesLeft: 0).TapEach("GET A TRY")),
        ];

    private static TestGame Campaign(TestGame game) => game.EnterHubAsVeteran().OpenEpisodes("Campaign");

    private static void ShowDifficulties(TestGame game)
    {
        Campaign(game).Tap("Previous");
        game.Run(0.5f);
        game.Tap("START");
    }

    private static TestGame SupplyRuns(TestGame game, int triesLeft)
    {
        var runs = game.EnterHubAsVeteran().Resolve<SupplyRunsModule>();
        // Tries are only ever spent, never added: with 2 asked for, a veteran who has 1 stays at
        // 1. It runs before the window opens, so the window opens on the final count.
        while (runs.AvailableTriesCount > triesLeft)
            runs.Spend();
        return game.OpenEpisodes("SupplyRunSet");
    }
}
