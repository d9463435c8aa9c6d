/*
 * Fixes at construction which challenges are to be won and in what order, stores them in the
 * shared report, and then picks each next run from what that report has recorded. It keeps no
 * count of its own, so a finished run must be in the report before Next is asked again. The first
 * challenge not yet won is the goal, and other episodes are only played between two tries at it.
 */
using Orvel.Driver;

namespace Orvel.Tools.Play;

/// <summary>Chooses what to play next: on through the campaign, and something that pays after a clear defeat.</summary>
internal sealed class Itinerary
{
    private readonly TestGame _game;
    private readonly PlayOptions _options;
    private readonly PlayReport _report;
    private readonly List<Challenge> _sideEpisodes;

    public Itinerary(TestGame game, PlayOptions options, PlayReport report)
    {
        (_game, _options, _report) = (game, options, report);
        Tutorial = new Challenge(game.Resolve<AppRoot.TutorData>().tutorLevels);
        List<Challenge> campaign =
        [
            Tutorial,
            .. game
                .World.Content.Load<EpisodesSet>("Campaign")
                .levelsOrderConfigs.Select(episode => new Challenge(episode)),
        ];
        _sideEpisodes =
        [
            .. game.Resolve<IDefinitionsProvider>()
                .GetAllOf<EpisodeConfig>()
                .OrderBy(episode => episode.episodeNumber)
                .Select(episode => new Challenge(episode))
                .Except(campaign),
        ];
        if (options.Until is { } until && !campaign.Exists(it => it.Episode.episodeNumber == until))
            throw new ArgumentException($"The campaign has no episode {until}.", nameof(options));
        // Without a limit the comparison with null is false, so its negation keeps every episode;
        // written as <= it would keep none.
        report.Campaign = campaign.FindAll(it => !(it.Episode.episodeNumber > options.Until));
        // The stars vary slowest: two stars and episodes A and B give A1, B1, A2, B2. Zero stars
        // give no tiers.
        var tiers =
            from stars in Enumerable.Range(1, options.Stars)
            from challenge in report.Campaign.Skip(1)
            select challenge with
            {
                Stars = stars,
            };
        report.Challenges = [.. report.Campaign, .. options.Until is null ? _sideEpisodes : [], .. tiers];
        if (options.StandsStillIn is { } still && !report.Challenges.Exists(it => it.Episode.episodeNumber == still))
            throw new ArgumentException($"The bot is to play no episode {still}.", nameof(options));
    }

    public Challenge Tutorial { get; }

    /// <summary>Null when all is won, or an episode has been lost too often.</summary>
    public Challenge? Next()
    {
        if (
            _report.Challenges.Find(challenge => !_report.IsWon(challenge)) is not { } goal
            || _report.Tries(goal) >= _options.MostTries
        )
            return null;
        // Past this point the last run was a failed try at the goal; after a run of anything else
        // it is the goal's turn again.
        if (_report.Runs is not [.., var last] || last.Challenge != goal || goal == Tutorial)
            return goal;
        // Whoever fell to the last boss at the first try has another go at once.
        if (last.Levels.Count == goal.Episode.levels.Count && _report.Tries(goal) == 1)
            return goal;
        // An untried open side episode comes first, even when a limit keeps those out of the
        // challenges, then the latest campaign episode won, then the goal.
        return _sideEpisodes.Find(IsUntriedAndOpen) ?? _report.Campaign.Skip(1).LastOrDefault(_report.IsWon) ?? goal;
    }

    private bool IsUntriedAndOpen(Challenge challenge) =>
        _report.Tries(challenge) == 0 && _game.Resolve<LocksResolver>().IsUnlocked(challenge.Episode.episodeLock);
}
