/*
 * Holds a list of episodes with their kind of run, and checks that the list is usable.
 */
namespace Orvel.Game.Data;

/// <summary>The episodes that one selection window offers.</summary>
public sealed class EpisodesSet : Definition, IDefinition, IChecked
{
    public List<EpisodeConfig> levelsOrderConfigs = [];
    public EpisodeType episodeType;

    public void Check(ContentCheck check)
    {
        check.Require(levelsOrderConfigs.Count > 0, "the set has no episodes");
        // EpisodeConfig does not check these locks itself, so an episode outside any set may leave
        // them out.
        foreach (var episode in levelsOrderConfigs)
            check.Require(
                episode is { firstStarLock: not null, secondStarLock: not null, thirdStarLock: not null },
                $"{episode.Name} lacks a star lock, so that star would count as earned"
            );
    }
}
