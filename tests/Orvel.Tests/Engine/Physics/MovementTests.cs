namespace Orvel.Tests;

public sealed class MovementTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(0, 0.5f, 0, 0, 0, 9, 4.5f)] // The nearest of two, by a direction that is not a unit vector.
    [InlineData(0, 0.5f, 5, 0, 0, 1, 4.5f)] // A ray that starts inside a collider passes on.
    [InlineData(3, 2, 0, 0, -1, 0, 2)] // The floor from above.
    [InlineData(3, 0, 0, 1, 1, 0, -1)] // A bounce that leaves the floor.
    public void Rays_find_the_first_surface_ahead(
        float x,
        float y,
        float z,
        float dx,
        float dy,
        float dz,
        float expected
    )
    {
        Place(new BoxCollider { Size = new(100, 1, 100) }, new(0, -0.5f, 0), "Default");
        Place(new SphereCollider(), new(0, 0.5f, 5), "Enemy");
        Place(new BoxCollider(), new(0, 0.5f, 10), "ObstacleHit");
        var hits = _test.World.Physics.Raycast(new(x, y, z), new(dx, dy, dz), out var hit, 50);
        Assert.Equal(expected, hits ? hit.Distance : -1, 0.001);
    }

    [Fact]
    public void Overlaps_follow_moves_layers_and_the_enabled_flag()
    {
        var ball = Place(new SphereCollider(), new(40, 0, 0), "Enemy");
        Assert.Equal(0, Count());
        ball.Node.Position = new(1.4f, 0, 0);
        Assert.Equal(1, Count());
        ball.Enabled = false;
        Assert.Equal(0, Count());
        ball.Enabled = true;
        ball.Node.Layer = Layers.Index("Allies");
        Assert.Equal(0, Count());

        int Count() => _test.World.Physics.OverlapSphere(Vector3.Zero, 1, new Collider[4], Layers.Mask("Enemy"));
    }

    [Fact]
    public void A_fast_body_slides_along_a_thin_wall()
    {
        Place(new BoxCollider { Size = new(200, 2, 0.1f) }, new(0, 1, 2), "Wall");
        var body = Place(new SlidingBody { Velocity = new(5, 0, 40) }, Vector3.Zero, "Player");
        _test.Run(1);
        Assert.Equal(1.5, body.Node.Position.Z, 0.01);
        Assert.Equal(4.9, body.Node.Position.X, 0.15);
    }

    [Fact]
    public void A_crowd_walks_round_a_wall_and_does_not_pile_up()
    {
        Place(new NavGrid { Size = new(30, 30) }, Vector3.Zero, "Default");
        Place(new BoxCollider { Size = new(14, 2, 1) }, new(0, 1, 0), "ObstacleHit");
        var goal = new Vector3(0, 0, 5);
        var agents = Enumerable
            .Range(0, 12)
            .Select(_ => Place(new NavAgent { MaxSpeed = 4, Destination = goal }, new(0, 0, -5), "Enemy"))
            .ToList();

        for (var frame = 0; frame < 600; frame++)
        {
            _test.Step();
            Assert.All(agents, agent => Assert.True(_test.World.Navigation.Map!.IsWalkable(agent.Node.Position)));
        }

        Assert.All(agents, agent => Assert.InRange(agent.Node.Position.FlatDistance(goal), 0, 3));
        Assert.All(
            agents,
            a =>
                Assert.All(
                    agents.Where(b => b != a),
                    b => Assert.True(a.Node.Position.FlatDistance(b.Node.Position) > 0.35f)
                )
        );
    }

    private T Place<T>(T component, Vector3 position, string layer)
        where T : Component =>
        _test.World.Add(new Node { LocalPosition = position, Layer = Layers.Index(layer) }).Add(component);
}
