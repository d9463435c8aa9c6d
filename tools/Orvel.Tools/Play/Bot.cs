using Orvel.Driver;

namespace Orvel.Tools.Play;

/// <summary>Plays the game from its title with what a player has: the stick, taps and patience.</summary>
public sealed class Bot(TestGame game, PlayOptions options)
{
    private readonly PlayReport _report = new();

    // Its own dice, so that its whims take nothing from the game's.
    private readonly IRandom _dice = new SeededRandom(options.Seed);

    /// <summary>Plays until every episode asked for is won or one is given up, and leaves the hero in the hub.</summary>
    public PlayReport Play()
    {
        game.TapWhenReady("PLAY");
        _report.Begin(game.Clock);
        var itinerary = new Itinerary(game, options, _report);
        var (runs, camp) = (new RunPlayer(game, options, _dice, _report), new Camp(game, options, _report));
        while (itinerary.Next() is { } challenge)
        {
            if (challenge != itinerary.Tutorial)
                camp.SetOut(challenge);
            runs.Play(challenge);
            if (_report.IsWon(itinerary.Tutorial))
                camp.ComeHome();
        }

        _report.End(adverts: game.Resolve<Preferences>().GetInt("CumulativeAdsWatched", 0));
        return _report;
    }
}
