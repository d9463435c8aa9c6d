using Meta.EpisodePassStatisctic;

namespace Orvel.Game.Meta;

/// <summary>Keeps the shortest completion time of each episode.</summary>
public sealed class EpisodePassStatisticModule(StatesSerializer serializer)
    : MetaModuleBase<EpisodePassStatiscticState>(serializer)
{
    public void OnEpisodeWin(int episodeNumber, TimeSpan timeSpan)
    {
        if (!State.data.TryGetValue(episodeNumber, out var best) || timeSpan < best)
            State.data[episodeNumber] = timeSpan;
    }

    /// <summary>The best time, or zero for an episode never won.</summary>
    public TimeSpan BestEpisodeTime(int episodeNumber) => State.data.GetValueOrDefault(episodeNumber);
}
