namespace Orvel.Engine.Navigation;

/// <summary>The ground that units can find their way on: a rectangle round this node, less what is solid.</summary>
public sealed class NavGrid : Component
{
    public Vector2 Size { get; set; } = new(60, 60);
    public float CellSize { get; set; } = 0.5f;
    public float Clearance { get; set; } = 0.45f;

    /// <summary>When set, only ground that can be reached from this node counts, not what lies outside the walls.</summary>
    public Node? Inside { get; set; }

    private Bounds Area => Bounds.Around(Node.Position, Size.OnGround() / 2);

    /// <summary>Maps the solid colliders of the tree that the grid is in; this works on an inert scene too.</summary>
    public WalkableMap Survey()
    {
        var root = Node;
        while (root.Parent is { } parent)
            root = parent;
        return Survey(
            root.GetAllInChildren<Collider>().Where(c => c.Enabled && (Layers.Solid >> c.Node.Layer & 1) != 0)
        );
    }

    internal WalkableMap SurveyWorld() =>
        Survey(World.Physics.Near(SlidingBody.Reach(Area.Min, Area.Max), Layers.Solid));

    protected override void OnEnable() => World.Navigation.Use(this);

    protected override void OnDisable() => World.Navigation.Use(null);

    private WalkableMap Survey(IEnumerable<Collider> solids)
    {
        var map = new WalkableMap(Area, CellSize, Clearance, solids);
        if (Inside is not null)
            map.KeepOnlyAround(Inside.Position);
        return map;
    }
}
