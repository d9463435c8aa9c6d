/*
 * Counts the matching markers, draws a number from that count and walks the registry again to the
 * match it points to. The predicate must give the same answers in both passes.
 */
namespace Orvel.Game.Levels;

/// <summary>Draws one of the scene's enabled markers without allocating.</summary>
internal static class RandomMarker
{
    public static T? Pick<T, TQuery>(World world, TQuery query, Func<T, TQuery, bool> matches)
        where T : Component
    {
        var markers = world.Registry<T>();
        var count = 0;
        foreach (var marker in markers)
        {
            if (matches(marker, query))
                count++;
        }
        if (count == 0)
            return null;

        var skip = world.Random.Range(0, count);
        foreach (var marker in markers)
        {
            // Only a match lowers skip, so a skip of 2 returns the third match.
            if (matches(marker, query) && skip-- == 0)
                return marker;
        }
        return null;
    }
}
