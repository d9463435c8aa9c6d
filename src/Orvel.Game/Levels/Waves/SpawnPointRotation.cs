/*
 * Draws from a tag's unused points and refills them from its full list once none is left.
 */
namespace Orvel.Game.Levels;

/// <summary>Hands out spawn points at random, using every point of a tag before any is used again.</summary>
public sealed class SpawnPointRotation
{
    private readonly Dictionary<EnemyTag, (List<SpawnPoint> All, List<SpawnPoint> Unused)> _byTag = [];
    private readonly IRandom _random;

    public SpawnPointRotation(IReadOnlyList<SpawnPoint> points, IRandom random)
    {
        _random = random;
        foreach (var tag in points.SelectMany(point => point.Tags).Distinct())
        {
            var accepting = points.Where(point => point.Accepts(tag)).ToList();
            // The second list is a copy, since Next removes points from it.
            _byTag[tag] = (accepting, [.. accepting]);
        }
    }

    public bool Accepts(EnemyTag tag) => _byTag.ContainsKey(tag);

    /// <summary>
    /// Throws for a tag that Accepts denies.
    /// </summary>
    public SpawnPoint Next(EnemyTag tag)
    {
        var (all, unused) = _byTag[tag];
        if (unused.Count == 0)
            unused.AddRange(all);
        var point = unused[_random.Range(0, unused.Count)];
        // Taken from every tag's list, so that a shared point counts as used for its other tags
        // too.
        foreach (var lists in _byTag.Values)
            lists.Unused.Remove(point);
        return point;
    }
}
