namespace Meta.EpisodePassStatisctic;

/// <summary>The saved best times by episode number. The spelling is the save file's name.</summary>
public sealed class EpisodePassStatiscticState
{
    public OrderedDictionary<int, TimeSpan> data = [];
}
