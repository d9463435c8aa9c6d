namespace Orvel.Game.Utils;

/// <summary>The weighted choice behind every draw in the game.</summary>
public static class ByWeightRandom
{
    /// <summary>When all elements are excluded this gives the first; for an empty list, nothing.</summary>
    public static T? RandomElementByWeight<T>(
        this IReadOnlyList<T> list,
        IRandom random,
        ICollection<T>? excludeList = null
    )
        where T : IRandomByWeight => list.RandomElementByWeight(random, out _, excludeList);

    /// <inheritdoc cref="RandomElementByWeight{T}(IReadOnlyList{T}, IRandom, ICollection{T})"/>
    public static T? RandomElementByWeight<T>(
        this IReadOnlyList<T> list,
        IRandom random,
        out int index,
        ICollection<T>? excludeList = null
    )
        where T : IRandomByWeight
    {
        var total = 0f;
        for (var i = 0; i < list.Count; i++)
        {
            if (excludeList?.Contains(list[i]) != true)
                total += list[i].Weight;
        }

        var threshold = total * random.Value;
        var sum = 0f;
        for (index = 0; index < list.Count; index++)
        {
            if (excludeList?.Contains(list[index]) == true)
                continue;
            sum += list[index].Weight;
            if (sum >= threshold)
                return list[index];
        }

        index = 0;
        return list.Count > 0 ? list[0] : default;
    }
}
