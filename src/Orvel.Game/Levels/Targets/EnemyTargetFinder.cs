/*
 * Asks for the hero and for the nearest rival in range, and answers with the nearer of the two.
 */
namespace Orvel.Game.Levels;

/// <summary>One enemy's choice between the hero and other units, remembered for the frame and range it was made for.</summary>
public sealed class EnemyTargetFinder(EnemiesContainer enemiesContainer, PlayerFinder playerFinder, GameTime time)
{
    private Unit? _result;
    private long _lastFrameChecked = -1;
    private float _lastRange;

    public Player P => playerFinder.P;

    public Unit? TryGetUnitInRangeAtPoint(Fraction ownerFraction, Vector3 point, float range)
    {
        // The fraction and the point are not compared, so an instance must serve a single unit.
        if (_lastFrameChecked == time.Frame && _lastRange == range)
            return _result;
        _lastFrameChecked = time.Frame;
        _lastRange = range;

        var isHostile = ownerFraction is Fraction.Enemy or Fraction.Neutral1 or Fraction.Neutral2;
        var hero = isHostile ? playerFinder.TryGetPlayerInRangeAtPoint(point, range) : null;
        var (rival, distance) = enemiesContainer.NearestAvailableEnemyInRangeAtPoint(ownerFraction, point, 0f, range);
        // On equal distances the hero is chosen: against a hero at squared distance 16, a rival at
        // 16 loses and one at 9 wins.
        _result = rival != null && (hero == null || distance < playerFinder.SqrDistanceTo(point)) ? rival : hero;
        return _result;
    }
}
