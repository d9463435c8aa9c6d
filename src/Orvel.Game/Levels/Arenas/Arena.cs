namespace Orvel.Game.Levels;

/// <summary>Makes a level's walls, navigation, ground and scenery from one outline. See docs/levels.md.</summary>
public sealed class Arena : Component, IChecked
{
    private const float WallThickness = 0.4f;
    private const float WallHeight = 3f;
    private const float GridMargin = 2f;
    private const float FloorSide = 200f;

    public ArenaStyle style = null!;

    /// <summary>The corners of the ground that can be walked on, which must include this node.</summary>
    public Vector2[] outline = [];

    /// <summary>How many times the corners are cut.</summary>
    public int smooth = 2;

    /// <summary>Holes that stop feet but not shots.</summary>
    public Area[] ponds = [];

    public Area[] paving = [];

    /// <summary>Another number strews the scenery differently.</summary>
    public int seed;

    internal Vector2[] Edge => field ??= Polygon.CutCorners(outline, smooth, closed: true);

    protected override void OnCompose()
    {
        if (outline.Length < 3)
            return;
        var walls = Node.AddChild(new Node("Walls"));
        foreach (var edge in ponds.Select(pond => pond.Edge).Append(Edge))
        {
            for (var i = 0; i < edge.Length; i++)
                walls.AddChild(Wall(edge[i].OnGround(), edge[(i + 1) % edge.Length].OnGround()));
        }
        Node.AddChild(Navigation());
    }

    // Not while composing: the scenery keeps clear of the level's objects, which are not there yet.
    protected override void OnCreate()
    {
        var dice = new Dice(seed + outline.Length);
        var scenery = new Node("Scenery");
        scenery.AddChild(new Node("Ground")).Add(new ModelRenderer { Model = ArenaGround.Build(this, dice) });
        new ArenaDresser(this, dice).Dress(scenery);
        scenery.Add<RealTimeStaticBatching>();
        Node.AddChild(scenery);

        // Loot lands on the first. Grenades stop on the second, which lies under the lines of sight along the ground.
        Node.AddChild(Floor("Default", 0));
        Node.AddChild(Floor("ObstacleHit", -0.05f));
    }

    private static Node Floor(string layer, float height)
    {
        var floor = new Node("Floor") { Layer = Layers.Index(layer), LocalPosition = new Vector3(0, height - 0.5f, 0) };
        floor.Add(new BoxCollider { Size = new Vector3(FloorSide, 1, FloorSide) });
        return floor;
    }

    private static Node Wall(Vector3 from, Vector3 to)
    {
        var wall = new Node("Wall")
        {
            Layer = Layers.Index("Wall"),
            LocalPosition = (from + to) / 2,
            LocalRotation = Rotations.Look(to - from),
        };
        wall.Add(new BoxCollider { Size = new Vector3(WallThickness, WallHeight, Vector3.Distance(from, to)) });
        return wall;
    }

    private Node Navigation()
    {
        // The grid lies along the world's axes however the arena is turned, so it covers the circle round it.
        var (min, max) = Polygon.Extent(Edge);
        var centre = (min + max) / 2;
        var radius = Edge.Max(point => Vector2.Distance(point, centre)) + GridMargin;
        var node = new Node("Navigation") { LocalPosition = centre.OnGround() };
        node.Add(new NavGrid { Size = new Vector2(2 * radius), Inside = Node });
        return node;
    }

    void IChecked.Check(ContentCheck check) =>
        check.Require(
            outline.Length >= 3 && Polygon.Contains(Edge, Vector2.Zero),
            "the outline must go round (0, 0), where the hero starts"
        );
}
