namespace Orvel.Engine.Navigation;

/// <summary>Walks its node to a destination, round obstacles and other agents. At speed 0 it leaves the node alone.</summary>
public sealed class NavAgent : Component
{
    private const float ReplanInterval = 0.3f;
    private const float PressureToSpeed = 8;

    private Vector3? _destination;
    private Vector3 _goal;
    private Vector3? _corner;
    private float _untilReplan;

    public float MaxSpeed { get; set; } = 1;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 540;

    /// <summary>The room it claims from other agents.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>How near counts as arrived.</summary>
    public float StopDistance { get; set; } = 0.25f;

    public bool Avoidance { get; set; } = true;

    public Vector3 Velocity { get; private set; }

    /// <summary>True when it stands at, or as near as it can get to, the present destination.</summary>
    public bool ReachedDestination { get; private set; }

    public Vector3 Destination
    {
        get => _destination ?? Node.Position;
        set
        {
            if (_destination == value)
                return;
            // A chased target creeps and can wait for the next plan; a jump cannot.
            if (ReachedDestination || _destination is not { } old || old.FlatDistanceSquared(value) > 1)
                _untilReplan = 0;
            _destination = value;
            ReachedDestination = false;
        }
    }

    /// <summary>Moves at once and forgets the destination.</summary>
    public void Teleport(Vector3 position)
    {
        Node.Position = position;
        ClearPath();
    }

    public void ClearPath() =>
        (_destination, _corner, Velocity, ReachedDestination) = (null, null, Vector3.Zero, false);

    protected override void OnEnable() => World.Navigation.Agents.Add(this);

    protected override void OnDisable()
    {
        World.Navigation.Agents.Remove(this);
        ClearPath();
    }

    internal void Move(NavigationWorld navigation, Vector3 pressure, float seconds)
    {
        Velocity = Vector3.Zero;
        if (MaxSpeed == 0)
            return;
        var position = Node.Position;
        var travel = Steer(navigation, position, seconds);
        var aside = Vector3.Zero.MoveTowards(
            pressure * MathF.Min(PressureToSpeed * seconds, 0.5f),
            MathF.Abs(MaxSpeed) * seconds * 1.2f
        );
        var step = Vector3.Zero.MoveTowards(travel + aside, MathF.Abs(MaxSpeed) * seconds);
        if (step == Vector3.Zero)
            return;

        var next = navigation.Map is { } map ? KeepOnMap(map, position, step) : position + step;
        Velocity = (next - position) / seconds;
        Node.Position = next;
        if (travel != Vector3.Zero)
            Node.Rotation = Rotations.RotateTowards(Node.Rotation, Rotations.Look(travel), TurnSpeed * seconds);
    }

    private Vector3 Steer(NavigationWorld navigation, Vector3 position, float seconds)
    {
        if (_destination is not { } destination)
            return Vector3.Zero;
        _untilReplan -= seconds;
        var isAtCorner = _corner is { } passed && passed != _goal && passed.FlatDistanceSquared(position) < 0.05f;
        if (_untilReplan <= 0 || isAtCorner)
        {
            _untilReplan = ReplanInterval;
            _goal = navigation.Nearest(destination);
            _corner = navigation.NextCorner(position, _goal);
        }

        // In a crush the exact spot may be taken, so a crowd's members settle for being near it.
        var nearEnough = Avoidance ? MathF.Max(StopDistance, Radius) : StopDistance;
        ReachedDestination = _corner is null || _goal.FlatDistanceSquared(position) <= nearEnough * nearEnough;
        return ReachedDestination
            ? Vector3.Zero
            : Vector3.Zero.MoveTowards((_corner!.Value - position).Flat(), MathF.Max(MaxSpeed, 0) * seconds);
    }

    private static Vector3 KeepOnMap(WalkableMap map, Vector3 from, Vector3 step)
    {
        if (map.IsWalkable(from + step))
            return from + step;
        if (!map.IsWalkable(from))
            return from.MoveTowards(map.Nearest(from).WithY(from.Y), step.Length());
        var (alongX, alongZ) = (step with { Z = 0 }, step with { X = 0 });
        var (first, second) = MathF.Abs(step.X) > MathF.Abs(step.Z) ? (alongX, alongZ) : (alongZ, alongX);
        return map.IsWalkable(from + first) ? from + first
            : map.IsWalkable(from + second) ? from + second
            : from;
    }
}
