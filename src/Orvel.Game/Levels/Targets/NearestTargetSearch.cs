/*
 * Takes candidates one by one and keeps the nearest visible and the nearest hidden one apart, so
 * that Result can fall back on the hidden one. Each call changes the struct itself, so a search
 * has to stay in one variable: calls on a copy would not reach it.
 */
namespace Orvel.Game.Levels;

/// <summary>One nearest-unit query in progress. A unit behind an obstacle is answered only when none is in clear view.</summary>
internal struct NearestTargetSearch(World world, Vector3 point, float minRange, float maxRange)
{
    private static readonly int ObstacleMask = Layers.Mask("ObstacleHit");

    private (Unit? Unit, float SqrDistance) _visible = (null, float.MaxValue);
    private (Unit? Unit, float SqrDistance) _hidden = (null, float.MaxValue);
    private bool? _isObstacleNear;

    public readonly (Unit? Unit, float SqrDistance) Result => _visible.Unit != null ? _visible : _hidden;

    public void ConsiderNewestFirst(List<Enemy> candidates)
    {
        // Both distance tests are strict, so of two equally near units the one considered first
        // stays, here the newest.
        for (var i = candidates.Count - 1; i >= 0; i--)
            Consider(candidates[i]);
    }

    public void Consider(Enemy candidate)
    {
        var position = candidate.Node.Position;
        var distance = position.FlatDistanceSquared(point);
        // Size widens only the outer edge: with ranges 2 to 5 and a size of 1, the squared
        // distance must lie between 4 and 36, both excluded.
        var reach = maxRange + candidate.Size;

        // Nothing beyond the nearest visible unit can be the answer, which spares most rays.
        if (distance >= _visible.SqrDistance || distance <= minRange * minRange || distance >= reach * reach)
            return;
        if (
            !candidate.IsAlive
            || !candidate.IsActive
            || !candidate.IsCanBeTarget
            || candidate.Tag == EnemyTag.Untargetable
        )
            return;

        if (!IsHidden(position))
            _visible = (candidate, distance);
        else if (distance < _hidden.SqrDistance)
            _hidden = (candidate, distance);
    }

    private bool IsHidden(Vector3 position)
    {
        // Looked up once per search, when the first candidate gets this far; with no obstacle in
        // range no ray is cast at all.
        _isObstacleNear ??= LocationObstacle.IsAnyInRange(world, point, maxRange);
        var line = position - point;
        return _isObstacleNear.Value
            && world.Physics.Raycast(point, line.Normalized(), out _, line.Length(), ObstacleMask);
    }
}
