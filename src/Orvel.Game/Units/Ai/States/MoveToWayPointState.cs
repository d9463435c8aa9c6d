/*
 * Walks an enemy through moveCount way points and blocks the exit until they are done. An update
 * chooses a point if none is set, then tests for arrival; arriving records the name, clears the
 * point and lowers the count. The recorded names go into the next search, so that the enemy does
 * not turn straight back.
 */
namespace Orvel.Game.Units;

/// <summary>Settings of <see cref="MoveToWayPointState"/>.</summary>
public sealed class MoveToWaypointStateData : FSMStateData, IChecked
{
    /// <summary>Empty means any way point.</summary>
    public List<string> wayPointNames = [];

    [Within(0, 50)]
    public int moveCount;

    [Within(0, 20)]
    public float moveSpeedModifier = 1;
    public bool clearPathOnExit;

    public void Check(ContentCheck check)
    {
        check.Require(moveCount > 0, "moveCount must be above 0");
        // With A and B just visited, a list of three still offers C. An empty list passes, as it
        // names no limit.
        check.Require(
            clearPathOnExit || wayPointNames.Count is 0 or >= 3,
            "wayPointNames needs three points to loop, as the last two visited are left out"
        );
    }
}

/// <summary>Walks to a number of way points, each time to the nearest that was not just visited.</summary>
public sealed class MoveToWayPointState(Enemy enemy, MoveToWaypointStateData data)
    : BaseEnemyAIState<MoveToWaypointStateData>(enemy, data)
{
    private const int RememberedVisits = 2;
    private const float ArrivalDistance = 0.25f;

    /// <summary>
    /// Names of the last visits, oldest first: after A, B and C it holds B and C, so A can be
    /// chosen again. It outlasts the state's exit unless clearPathOnExit is set.
    /// </summary>
    private readonly Queue<string> moveQueue = new(RememberedVisits);
    private int moveCount;
    /// <summary>
    /// Null means that the next update must choose a point.
    /// </summary>
    private WayPoint? _nextDist;
    private Vector3 _clampedPos;

    public override void OnEnter(FSMState previousState)
    {
        moveCount = _data.moveCount;
        _e.UnitAnimator.PlayMoveAnimation(true);
        Walk();
    }

    public override void OnUpdate()
    {
        if (moveCount <= 0)
            return;

        // Set anew at each update, so that changes to the speed stat or its modifiers take effect
        // on the way.
        Walk();
        if (_nextDist is null && !ChooseNext())
            moveCount = 0;
        else if (
            _e.Mover!.ReachedDestination
            || _e.Node.Position.FlatDistanceSquared(_clampedPos) < ArrivalDistance * ArrivalDistance
        )
            Arrive();
    }

    public override bool CanExit(FSMEntity to) => moveCount <= 0;

    public override void OnExit(FSMEntity? nextState)
    {
        if (_data.clearPathOnExit)
            moveQueue.Clear();
        _e.UnitAnimator.PlayMoveAnimation(false);
        Halt();
    }

    private void Walk() => WalkAt(_e.Parameters.MoveSpeed * _data.moveSpeedModifier);

    private bool ChooseNext()
    {
        var world = _e.World;
        world.Log.Info("Getting next waypoint");
        if (!WayPointManager.TryGetNearest(world, _e.Node.Position, out var point, _data.wayPointNames, moveQueue))
            return false;

        world.Log.Info($"Move to {point.Name} {point.Node.Position}");
        _nextDist = point;
        // Arrival is measured to this navigable position, as the way point itself may lie off it.
        _clampedPos = world.Navigation.Nearest(point.Node.Position);
        _e.Mover!.Destination = _clampedPos;
        return true;
    }

    private void Arrive()
    {
        if (moveQueue.Count == RememberedVisits)
            moveQueue.Dequeue();
        moveQueue.Enqueue(_nextDist!.Name);
        _nextDist = null;
        moveCount--;
    }
}
