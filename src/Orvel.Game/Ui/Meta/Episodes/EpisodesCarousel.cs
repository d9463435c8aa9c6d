namespace Orvel.Game.Ui;

/// <summary>The cards of a set of episodes.</summary>
public sealed class EpisodesCarousel : CarouselView<EpisodeConfig, EpisodeCell>;
