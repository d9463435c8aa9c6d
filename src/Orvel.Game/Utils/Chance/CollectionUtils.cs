namespace Orvel.Game.Utils;

/// <summary>Shuffling and sampling of lists.</summary>
public static class CollectionUtils
{
    public static void Shuffle<T>(this IList<T> list, IRandom random)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = random.Range(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>Independent picks, made while the sequence is walked; an element may come more than once.</summary>
    public static IEnumerable<T> TakeRandom<T>(this IReadOnlyList<T> list, int count, IRandom random)
    {
        for (var i = 0; i < count; i++)
            yield return list[random.Range(0, list.Count)];
    }
}
