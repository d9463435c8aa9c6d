namespace Meta.LevelPassStatistic;

/// <summary>The saved win counts, under "Forest" for no stars and "Forest#2" for two.</summary>
public sealed class LevelPassStatisticState
{
    public OrderedDictionary<string, int> Data = [];
}
