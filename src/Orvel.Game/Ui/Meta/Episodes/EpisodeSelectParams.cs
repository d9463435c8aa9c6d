namespace Orvel.Game.Ui;

/// <summary>The set of episodes to choose from.</summary>
public sealed record EpisodeSelectParams(EpisodesSet set) : IUiWindowParams<EpisodeSelectWindow, EpisodeSelectParams>;
