/*
 * Offers the hero as a target only while it is alive and targetable.
 */
namespace Orvel.Game.Levels;

/// <summary>The scene's hero as a target.</summary>
public sealed class PlayerFinder(Player player)
{
    public Player P { get; } = player;

    public Unit? TryGetPlayerInRangeAtPoint(Vector3 point, float range)
    {
        // Squares are compared: size 1 and range 4 need a squared distance below 25.
        var reach = P.Size + range;
        return P.IsAlive && P.IsCanBeTarget && SqrDistanceTo(point) < reach * reach ? P : null;
    }

    public float SqrDistanceTo(Vector3 point) => P.HitPoint.Position.FlatDistanceSquared(point);
}
