namespace Orvel.Game.Data;

/// <summary>The episodes that one selection window offers.</summary>
public sealed class EpisodesSet : Definition, IDefinition, IChecked
{
    public List<EpisodeConfig> levelsOrderConfigs = [];
    public EpisodeType episodeType;

    public void Check(ContentCheck check) => check.Require(levelsOrderConfigs.Count > 0, "the set has no episodes");
}
