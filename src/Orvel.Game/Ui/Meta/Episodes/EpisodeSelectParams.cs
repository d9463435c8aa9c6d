namespace Orvel.Game.Ui;

public sealed record EpisodeSelectParams(EpisodesSet set) : IUiWindowParams<EpisodeSelectWindow, EpisodeSelectParams>;
