using Orvel.Driver;

namespace Orvel.Tools.Play;

/// <summary>Chooses what to play next: on through the campaign, and something that pays after a clear defeat.</summary>
internal sealed class Itinerary
{
    private readonly TestGame _game;
    private readonly PlayOptions _options;
    private readonly PlayReport _report;
    private readonly List<EpisodeConfig> _sideEpisodes;

    public Itinerary(TestGame game, PlayOptions options, PlayReport report)
    {
        (_game, _options, _report) = (game, options, report);
        Tutorial = game.Resolve<AppRoot.TutorData>().tutorLevels;
        List<EpisodeConfig> campaign =
        [
            Tutorial,
            .. game.World.Content.Load<EpisodesSet>("Campaign").levelsOrderConfigs,
        ];
        _sideEpisodes =
        [
            .. game.Resolve<IDefinitionsProvider>()
                .GetAllOf<EpisodeConfig>()
                .Except(campaign)
                .OrderBy(episode => episode.episodeNumber),
        ];
        report.Campaign = campaign.FindAll(episode => !(episode.episodeNumber > options.Until));
        report.Episodes = options.Until is null ? [.. campaign, .. _sideEpisodes] : report.Campaign;
    }

    public EpisodeConfig Tutorial { get; }

    /// <summary>Null when all is won, or an episode has been lost too often.</summary>
    public EpisodeConfig? Next()
    {
        if (
            _report.Episodes.Find(episode => !_report.IsWon(episode)) is not { } goal
            || _report.Tries(goal) >= _options.MostTries
        )
            return null;
        if (_report.Runs is not [.., var last] || last.Episode != goal || goal == Tutorial)
            return goal;
        // Whoever fell to the last boss at the first try has another go at once.
        if (last.Levels.Count == goal.levels.Count && _report.Tries(goal) == 1)
            return goal;
        return _sideEpisodes.Find(IsUntriedAndOpen) ?? _report.Campaign.Skip(1).LastOrDefault(_report.IsWon) ?? goal;
    }

    private bool IsUntriedAndOpen(EpisodeConfig episode) =>
        _report.Tries(episode) == 0 && _game.Resolve<LocksResolver>().IsUnlocked(episode.episodeLock);
}
