namespace Orvel.Game.Levels;

/// <summary>Named counts gathered during a level, in the order they first occurred.</summary>
internal sealed class AnalyticsCounts
{
    private readonly OrderedDictionary<string, int> _counts = [];

    public void Add(string key, int count) => _counts.Increase(key, count);

    /// <summary>The counts, followed by the level's label, as the start of an analytics event.</summary>
    public Dictionary<string, object> ToParameters(string level)
    {
        var parameters = _counts.ToDictionary(count => count.Key, count => (object)count.Value);
        parameters["Level"] = level;
        return parameters;
    }
}
