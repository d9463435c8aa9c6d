namespace Orvel.Game.Levels;

/// <summary>An inert copy of a level's scene, with the ground that its hero can reach.</summary>
internal sealed class SceneSurvey
{
    private readonly NavGrid _grid;

    public SceneSurvey(Node root, NavGrid grid)
    {
        Root = root;
        _grid = grid;
        AtStart = grid.Survey();
        ForFree = SurveyAfter([.. All<IClearsWay>().Where(opener => opener.IsFree)]);
        Eventually = SurveyAfter([.. All<IClearsWay>()]);
    }

    public Node Root { get; }
    public WalkableMap AtStart { get; }

    /// <summary>After every lever has been pulled.</summary>
    public WalkableMap ForFree { get; }

    /// <summary>After everything has been bought or unlocked as well.</summary>
    public WalkableMap Eventually { get; }

    public static bool Reaches(WalkableMap map, Node node, float radius) =>
        map.Nearest(node.Position).FlatDistance(node.Position) < radius;

    public IEnumerable<T> All<T>()
        where T : class => Root.GetAllInChildren<Component>(includeInactive: true).OfType<T>();

    /// <summary>The centre of every cell that the hero can walk on, and whether it lies on the grid's rim.</summary>
    public IEnumerable<(Vector3 Position, bool IsOnRim)> Ground()
    {
        var corner = _grid.Node.Position.Flat() - _grid.Size.OnGround() / 2;
        for (var z = 0; z < Eventually.Height; z++)
        for (var x = 0; x < Eventually.Width; x++)
        {
            var position = corner + new Vector3(x + 0.5f, 0f, z + 0.5f) * _grid.CellSize;
            if (Eventually.IsWalkable(position))
                yield return (position, x == 0 || z == 0 || x == Eventually.Width - 1 || z == Eventually.Height - 1);
        }
    }

    // An opener counts only once the hero can get to it: a lever behind its own gate opens nothing.
    private WalkableMap SurveyAfter(List<IClearsWay> openers)
    {
        var (map, used) = (AtStart, new List<IClearsWay>());
        while (openers.Except(used).Where(CanUse).ToList() is { Count: > 0 } next)
        {
            used.AddRange(next);
            map = SurveyWithout(used);
        }
        return map;

        bool CanUse(IClearsWay opener) => opener is not HeroZone zone || Reaches(map, zone.Node, zone.activateRadius);
    }

    private WalkableMap SurveyWithout(IEnumerable<IClearsWay> openers)
    {
        var barriers = openers.SelectMany(opener => opener.Cleared).OfType<Node>().Where(node => node.Active).ToList();
        barriers.ForEach(node => node.Active = false);
        var map = _grid.Survey();
        barriers.ForEach(node => node.Active = true);
        return map;
    }
}
