namespace Orvel.Game.Meta;

/// <summary>Counting by key in a map that keeps the order in which keys first appeared.</summary>
public static class Tally
{
    /// <summary>Adds to a key's count, which starts at zero, and returns the new count.</summary>
    public static int Increase<TKey>(this OrderedDictionary<TKey, int> counts, TKey key, int amount = 1)
        where TKey : notnull => counts[key] = counts.GetValueOrDefault(key) + amount;
}
