namespace Orvel.Engine.Navigation;

/// <summary>Finds ways over the scene's <see cref="NavGrid"/> and moves its agents. Without a grid all ground is open.</summary>
public sealed class NavigationWorld
{
    private const int KeptFields = 12;
    private const int LookAheadCells = 14;

    private readonly World _world;
    private readonly Crowd _crowd = new();

    // The most recently used comes first.
    private readonly List<DistanceField> _fields = [];
    private NavGrid? _grid;
    private WalkableMap? _map;
    private int _surveyedVersion;

    internal NavigationWorld(World world)
    {
        _world = world;
        world.On(FramePhase.Navigation, MoveAgents);
    }

    public WalkableMap? Map => _map ??= _grid?.SurveyWorld();

    internal List<NavAgent> Agents { get; } = [];

    public Vector3 Nearest(Vector3 point) => Map?.Nearest(point) ?? point.Flat();

    /// <summary>Fills the list with the corners of a way, both ends included. False when there is none.</summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> points)
    {
        points.Clear();
        points.Add(Nearest(from));
        to = Nearest(to);
        while (points[^1] != to)
        {
            if (NextCorner(points[^1], to) is not { } corner)
                return false;
            points.Add(corner);
        }
        return true;
    }

    /// <summary>The farthest point in plain sight along the way to a walkable goal; null when there is no way.</summary>
    public Vector3? NextCorner(Vector3 from, Vector3 goal)
    {
        if (Map is not { } map || map.IsClear(from, goal))
            return goal;
        var field = FieldTowards(map, map.NearestCell(goal));
        var cell = map.NearestCell(from);
        if (!field.Reaches(cell))
            return null;
        if (cell == field.Goal)
            return goal;

        cell = field.Downhill(cell);
        for (var i = 0; i < LookAheadCells && cell != field.Goal; i++)
        {
            var further = field.Downhill(cell);
            if (!map.IsClear(from, map.CenterOf(further)))
                break;
            cell = further;
        }
        return map.CenterOf(cell);
    }

    internal void Use(NavGrid? grid)
    {
        (_grid, _map) = (grid, null);
        _fields.Clear();
    }

    private DistanceField FieldTowards(WalkableMap map, int goal)
    {
        var index = 0;
        while (index < _fields.Count && _fields[index].Goal != goal)
            index++;
        if (index == KeptFields)
            index--;
        else if (index == _fields.Count)
            _fields.Add(new DistanceField(map));

        var field = _fields[index];
        if (field.Goal != goal)
            field.Aim(goal);
        _fields.RemoveAt(index);
        _fields.Insert(0, field);
        return field;
    }

    private void MoveAgents()
    {
        if (_world.Physics.SolidVersion is var version && version != _surveyedVersion)
        {
            _surveyedVersion = version;
            Use(_grid);
        }

        var seconds = _world.Time.Delta;
        if (seconds <= 0 || Agents.Count == 0)
            return;
        _crowd.Gather(Agents);
        for (var i = 0; i < Agents.Count; i++)
            Agents[i].Move(this, _crowd.PressureOn(i), seconds);
    }
}
