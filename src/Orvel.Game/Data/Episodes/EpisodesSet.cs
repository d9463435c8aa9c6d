namespace Orvel.Game.Data;

/// <summary>The episodes that one selection window offers.</summary>
public sealed class EpisodesSet : Definition, IDefinition
{
    public List<EpisodeConfig> levelsOrderConfigs = [];
    public EpisodeType episodeType;
}
