namespace Orvel.Game.Meta;

/// <summary>Counting by key in a map that keeps the order in which keys first appeared.</summary>
public static class Tally
{
    /// <summary>
    /// Adds to a key's count, which starts at zero, and returns the new count. A count stops at the limits of an int
    /// rather than wrapping round, so that a full wallet that is paid more stays full instead of going deep into debt.
    /// </summary>
    public static int Increase<TKey>(this OrderedDictionary<TKey, int> counts, TKey key, int amount = 1)
        where TKey : notnull =>
        counts[key] = (int)Math.Clamp((long)counts.GetValueOrDefault(key) + amount, int.MinValue, int.MaxValue);
}
