/*
 * Exercises rays, overlaps, sliding bodies and agents that find their way, in a small world built
 * anew for each case. A test puts colliders, bodies and agents into the world through Place,
 * advances time with Step, Run or RunUntil, and compares positions, distances and counts with
 * figures worked out from the sizes given. Tests with a NavGrid plan round obstacles, and those
 * without one let agents walk straight to their goals. The figures lean on default sizes, a radius
 * of 0.5 for a SphereCollider, a unit cube for a BoxCollider and 0.45 for a SlidingBody, so a
 * changed default shifts them.
 */
namespace Orvel.Tests;

public sealed class MovementTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no collider or agent is left over
    /// from another one.
    /// </summary>
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// An expected value of -1 stands for a miss. In the last row the ray runs 0.4 beside the
    /// ball's centre and would enter it at 5 - sqrt(0.25 - 0.16) = 4.7, just past its length of
    /// 4.6.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, 0, 0, 0, 9, 4.5f)] // The nearest of two, by a direction that is not a unit vector.
    [InlineData(0, 0.5f, 5, 0, 0, 1, 4.5f)] // A ray that starts inside a collider passes on.
    [InlineData(3, 2, 0, 0, -1, 0, 2)] // The floor from above.
    [InlineData(3, 0, 0, 1, 1, 0, -1)] // A bounce that leaves the floor.
    [InlineData(0, 0.5f, 4.8f, 0, 0, 1, 4.7f)] // So does one that starts inside off its centre.
    [InlineData(0, 0.5f, 10, 0, 0, 1, -1)] // So does one that starts inside a box.
    [InlineData(3, 0.5f, 10, -1, 0, 0, 2.5f)] // A box from its side.
    [InlineData(3, 0.5f, 11, -1, 0, 0, -1)] // One that runs alongside a box, just past it, misses it.
    [InlineData(0.4f, 0.5f, 0, 0, 0, 1, -1, 4.6f)] // One that ends just short of the ball misses it.
    public void Rays_find_the_first_surface_ahead(
        float x,
        float y,
        float z,
        float dx,
        float dy,
        float dz,
        float expected,
        float length = 50
    )
    {
        // Centred half a metre down with a height of 1, the floor has its top at y = 0.
        Place(new BoxCollider { Size = new(100, 1, 100) }, new(0, -0.5f, 0), "Default");
        // The ball covers z from 4.5 to 5.5 and the box behind it z from 9.5 to 10.5, so a ray
        // from z = 4.8 that ignores the ball it starts in travels 4.7 to the box.
        Place(new SphereCollider(), new(0, 0.5f, 5), "Enemy");
        Place(new BoxCollider(), new(0, 0.5f, 10), "ObstacleHit");
        var direction = new Vector3(dx, dy, dz);
        var hits = _test.World.Physics.Raycast(new(x, y, z), direction, out var hit, length);
        // Distances are in world units, not multiples of the direction: the first row's direction
        // is 9 long, yet 4.5 is expected.
        Assert.Equal(expected, hits ? hit.Distance : -1, 0.001);
        // The surface faces the ray that meets it.
        Assert.True(!hits || Vector3.Dot(hit.Normal, direction) < 0);
    }

    [Fact]
    public void Overlaps_follow_moves_layers_and_the_enabled_flag()
    {
        // At 40 the ball is far outside the sphere of radius 1 that Count asks about.
        var ball = Place(new SphereCollider(), new(40, 0, 0), "Enemy");
        Assert.Equal(0, Count());
        // The ball's near edge is now at 1.4 - 0.5 = 0.9, inside the radius of 1. No step runs
        // between the changes and the counts, so a query has to see a move, a flag or a layer at
        // once.
        ball.Node.Position = new(1.4f, 0, 0);
        Assert.Equal(1, Count());
        ball.Enabled = false;
        Assert.Equal(0, Count());
        ball.Enabled = true;
        // The ball still reaches into the sphere, and only the mask in Count leaves it out.
        ball.Node.Layer = Layers.Index("Allies");
        Assert.Equal(0, Count());

        int Count() => _test.World.Physics.OverlapSphere(Vector3.Zero, 1, new Collider[4], Layers.Mask("Enemy"));
    }

    [Fact]
    public void A_fast_body_slides_along_a_thin_wall()
    {
        // The wall's near face is at 2 - 0.05 = 1.95, and a body of radius 0.45 comes to rest
        // against it at 1.5.
        Place(new BoxCollider { Size = new(200, 2, 0.1f) }, new(0, 1, 2), "Wall");
        var body = Place(new SlidingBody { Velocity = new(5, 0, 40) }, Vector3.Zero, "Player");
        // Unhindered, the body would be at z = 40 after this second, so a check of only where each
        // step ends could carry it through a wall 0.1 thick.
        _test.Run(1);
        Assert.Equal(1.5, body.Node.Position.Z, 0.01);
        // The sideways speed of 5 has to survive the contact nearly whole, which gives about 5 in
        // one second.
        Assert.Equal(4.9, body.Node.Position.X, 0.15);
    }

    [Fact]
    public void A_crowd_walks_round_a_wall_and_does_not_pile_up()
    {
        Place(new NavGrid { Size = new(30, 30) }, Vector3.Zero, "Default");
        // The wall covers x from -7 to 7 straight across the line from start to goal, so the whole
        // crowd has to go round an end.
        Place(new BoxCollider { Size = new(14, 2, 1) }, new(0, 1, 0), "ObstacleHit");
        var goal = new Vector3(0, 0, 5);
        // All twelve start on the very same point, where no direction leads from one to another,
        // and still have to come apart.
        var agents = Enumerable
            .Range(0, 12)
            .Select(_ => Place(new NavAgent { MaxSpeed = 4, Destination = goal }, new(0, 0, -5), "Enemy"))
            .ToList();

        for (var frame = 0; frame < 600; frame++)
        {
            _test.Step();
            // Checked after each step rather than at the end, since agents pushing one another
            // could shove one into the wall for a moment.
            Assert.All(agents, agent => Assert.True(_test.World.Navigation.Map!.IsWalkable(agent.Node.Position)));
        }

        // Twelve agents cannot share one point, so being within 3 of the goal is enough, while the
        // next check keeps them from standing in each other.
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

    [Fact]
    public void A_turned_wall_stops_rays_overlaps_and_bodies_along_its_own_sides()
    {
        var wall = Place(new BoxCollider { Size = new(0.5f, 2, 8) }, new(0, 1, 0), "ObstacleHit");
        // At 135 degrees the wall's sides lie along neither axis. A box drawn round it along the
        // axes would reach (0.25 + 4) * 0.707, about 3, in both x and z, and would give quite
        // different distances below.
        wall.Node.Rotation = Rotations.Yaw(135);
        var (along, across) = (wall.Node.Forward, wall.Node.Right);
        var physics = _test.World.Physics;

        // From 5 away, less half the thickness of 0.25, the side is met at 4.75. The ray along the
        // wall starts 6 from the centre and meets the end, 4 from it, after 2.
        Assert.True(physics.Raycast(wall.Node.Position - across * 5, across, out var side, 10));
        Assert.Equal(4.75, side.Distance, 0.001);
        Assert.True(physics.Raycast(wall.Node.Position + along * 6, -along, out var end, 10));
        Assert.Equal(2, end.Distance, 0.001);
        // The sphere's centre lies 0.5 beyond the wall's end, so a radius of 0.6 reaches it and
        // one of 0.4 does not.
        Assert.Equal(1, physics.OverlapSphere(along * 4.5f, 0.6f, new Collider[2]));
        Assert.Equal(0, physics.OverlapSphere(along * 4.5f, 0.4f, new Collider[2]));

        // Driven into its side and a little along it, a body stops at the side and slides on.
        var body = Place(new SlidingBody { Velocity = across * 2 + along }, -across * 2, "Player");
        _test.Run(2);
        // The body is held at 0.25 + 0.45 = 0.7 from the wall's middle plane, on the side it came
        // from, while its speed of 1 along the wall carries it 2 in two seconds.
        Assert.Equal(-0.7, Vector3.Dot(body.Node.Position, across), 0.02);
        Assert.Equal(2, Vector3.Dot(body.Node.Position, along), 0.1);
    }

    [Fact]
    public void Overlaps_take_in_what_reaches_into_the_sphere_once_each_as_far_as_the_buffer_goes()
    {
        // The long box lies 1.5 away at its nearest and has to count once, however much of it the
        // sphere takes in.
        Place(new BoxCollider { Size = new(12, 2, 1) }, new(0, 1, -2), "ObstacleHit");
        Place(new SphereCollider(), new(0, 0, 3.6f), "Enemy"); // Its edge is 3.1 away.
        Place(new SphereCollider(), new(-2, 0, 0), "Enemy");
        Place(new SphereCollider(), new(3.8f, 0, 0), "Enemy"); // Its edge is 3.3 away.
        Assert.Equal(3, _test.World.Physics.OverlapSphere(Vector3.Zero, 3.2f, new Collider[8]));
        // A full buffer ends the count: three colliders match, but the result is 2, the number
        // written, with no exception.
        Assert.Equal(2, _test.World.Physics.OverlapSphere(Vector3.Zero, 3.2f, new Collider[2]));
    }

    [Fact]
    public void A_body_caught_inside_a_wall_is_put_out_through_its_nearer_side()
    {
        Place(new BoxCollider { Size = new(8, 2, 1) }, new(0, 1, 0), "Wall");
        // At z = 0.2 the body is 0.3 from the face at 0.5 and 0.7 from the one at -0.5. It leaves
        // by the first, to 0.5 + 0.45 = 0.95, and keeps its x.
        var body = Place(new SlidingBody(), new(1, 0, 0.2f), "Player");
        _test.Run(0.1f);
        Assert.Equal(1, body.Node.Position.X, 0.01);
        Assert.Equal(0.95, body.Node.Position.Z, 0.01);

        // A kinematic one stays where it is put.
        var held = Place(new SlidingBody { IsKinematic = true, Velocity = new(3, 0, 0) }, new(-1, 0, 0.2f), "Player");
        _test.Run(0.5f);
        Assert.Equal(new Vector3(-1, 0, 0.2f), held.Node.Position);
    }

    [Fact]
    public void A_ray_along_a_tilted_block_meets_it_only_where_the_block_is_not_just_its_box()
    {
        var block = Place(new BoxCollider { Size = new(2, 0.5f, 4) }, new(0, 1, 0), "ObstacleHit");
        // Turned by 30 degrees, the block fills a box reaching about 0.99 to each side and 0.72 up
        // and down, so rays at x = 0.8 and y = 1.6 pass through that box at either end.
        block.Node.Rotation = Rotations.Euler(0, 0, 30);
        // Both rays run through the block's box, over its raised end and over its lowered one.
        var met = new[] { -0.8f, 0.8f }
            .Select(x =>
                _test.World.Physics.Raycast(new(x, 1.6f, -5), Vector3.UnitZ, out var hit, 10) ? hit.Distance : -1
            )
            .ToArray();
        // Testing both ends keeps the check free of which way a positive angle tips the block: one
        // end rises into the ray's height and the other sinks below it.
        Assert.Equal(1, met.Count(distance => distance >= 0));
        // The hit is on the block's front face at z = -2, 3 ahead of the start at z = -5.
        Assert.Equal(3, met.Max(), 0.001);
    }

    [Fact]
    public void A_collider_set_off_from_its_node_turns_and_scales_with_it()
    {
        // The quarter turn carries the offset from z to x, and the scale doubles both offset and
        // radius. The ball then stands at x = 2 with a radius of 1, so a ray from x = 6 meets it
        // at 3.
        var ball = Place(new SphereCollider { Center = new(0, 0, 1) }, new(0, 0.5f, 0), "Enemy");
        ball.Node.Rotation = Rotations.Yaw(90);
        ball.Node.LocalScale = new(2, 2, 2);
        Assert.True(_test.World.Physics.Raycast(new(6, 0.5f, 0), -Vector3.UnitX, out var hit, 10));
        Assert.Equal(3, hit.Distance, 0.001);
    }

    [Theory]
    [InlineData(-4, 0, 4, 0)]
    [InlineData(4, 0, -4, 0)]
    [InlineData(0, -4, 0, 4)]
    [InlineData(0, 4, 0, -4)]
    public void An_agent_walks_round_a_wall_to_its_goal_and_stays_there(float fromX, float fromZ, float toX, float toZ)
    {
        Place(new NavGrid { Size = new(30, 30) }, Vector3.Zero, "Default");
        var wall = Place(new BoxCollider { Size = new(6, 2, 1) }, new(0, 1, 0), "ObstacleHit");
        // The wall lies along x, so for the rows that walk along x it is turned to stand across
        // their way too.
        if (fromX != 0)
            wall.Node.Rotation = Rotations.Yaw(90);
        var goal = new Vector3(toX, 0, toZ);
        var agent = Place(new NavAgent { MaxSpeed = 4, Destination = goal }, new(fromX, 0, fromZ), "Enemy");

        _test.Run(5);
        Assert.True(agent.ReachedDestination);
        Assert.InRange(agent.Node.Position.FlatDistance(goal), 0, 0.5);
        var stop = agent.Node.Position;
        _test.Run(1);
        // An exact match, since an arrived agent that kept correcting its place would jitter about
        // the goal.
        Assert.Equal(stop, agent.Node.Position);
    }

    [Fact]
    public void An_agent_that_reaches_a_corner_of_its_way_goes_on_round_it_without_a_halt()
    {
        Place(new NavGrid { Size = new(30, 30) }, Vector3.Zero, "Default");
        Place(new BoxCollider { Size = new(6, 2, 1) }, new(0, 1, 0), "ObstacleHit");
        // Its first corner, by the wall's end, is nearer than it walks between two plans.
        var agent = Place(new NavAgent { MaxSpeed = 4, Destination = new(0, 0, 4) }, new(3.4f, 0, -1), "Enemy");

        // Looking at each step catches even a single one with no speed, which an arrival check
        // alone would let through. The loop ends early, as standing still is right once the goal
        // is reached.
        for (var frame = 0; frame < 180 && !agent.ReachedDestination; frame++)
        {
            _test.Step();
            Assert.True(agent.ReachedDestination || agent.Velocity != Vector3.Zero, $"halted at {agent.Node.Position}");
        }
        Assert.True(agent.ReachedDestination);
    }

    [Fact]
    public void Agents_find_their_way_round_a_wall_put_up_after_they_set_off_and_straight_back_once_it_is_gone()
    {
        Place(new NavGrid { Size = new(30, 30) }, Vector3.Zero, "Default");
        var goal = new Vector3(0, 0, 5);
        var agent = Place(new NavAgent { MaxSpeed = 4, Destination = goal }, new(0, 0, -5), "Enemy");
        // At a speed of 4 the agent covers at most 1 in this time and is still short of z = -4,
        // well before the place where the wall goes up.
        _test.Run(0.25f);
        var wall = Place(new BoxCollider { Size = new(14, 2, 1) }, new(0, 1, 0), "ObstacleHit");

        for (var frame = 0; frame < 600; frame++)
        {
            _test.Step();
            var position = agent.Node.Position;
            // Tested against the wall's own measures instead of the map, so the check does not
            // rely on the map having taken in the new wall.
            Assert.False(MathF.Abs(position.X) < 7 && MathF.Abs(position.Z) < 0.5f, $"in the wall at {position}");
        }
        Assert.InRange(agent.Node.Position.FlatDistance(goal), 0, 0.5);

        wall.Node.Destroy();
        _test.Step();
        agent.Destination = new(0, 0, -5);
        for (var frame = 0; frame < 180; frame++)
        {
            _test.Step();
            // A way round the wall would pass x = 7 or -7, so staying within 1 of the middle shows
            // that the wall is gone from the plan as well.
            Assert.InRange(agent.Node.Position.X, -1, 1);
        }
        Assert.InRange(agent.Node.Position.FlatDistance(agent.Destination), 0, 0.5);
    }

    [Fact]
    public void Two_agents_sent_to_one_spot_both_arrive_beside_each_other()
    {
        var agents = new[] { -4f, 4f }
            .Select(x => Place(new NavAgent { MaxSpeed = 2, Destination = Vector3.Zero }, new(x, 0, 0), "Enemy"))
            .ToArray();
        // Only one agent can stand on the spot itself, so the other has to count as arrived
        // although its neighbour keeps it off.
        _test.RunUntil(() => agents.All(agent => agent.ReachedDestination), 5);
        Assert.True(agents[0].Node.Position.FlatDistance(agents[1].Node.Position) > 0.9f);
    }

    [Theory]
    [InlineData(0, 0.8f)]
    [InlineData(-0.2f, 1.6f)] // farther apart than twice the smaller one's radius, and in cells of their own
    public void Of_two_agents_that_overlap_the_smaller_gives_way_more(float bigX, float smallX)
    {
        var big = Place(new NavAgent { Radius = 1.5f, MaxSpeed = 10 }, new(bigX, 0, 0), "Enemy");
        var small = Place(new NavAgent { Radius = 0.5f, MaxSpeed = 10 }, new(smallX, 0, 0), "Enemy");
        _test.Step();
        // Each difference is positive when that agent moves away from the other, the big one to
        // the left and the small one to the right.
        var (bigMoved, smallMoved) = (bigX - big.Node.Position.X, small.Node.Position.X - smallX);
        Assert.True(bigMoved > 0);
        Assert.True(smallMoved > 2 * bigMoved);
    }

    [Fact]
    public void An_agent_that_stops_avoiding_pushes_nobody_any_more()
    {
        Place(new NavAgent(), Vector3.Zero, "Enemy");
        var agent = Place(new NavAgent(), new(5, 0, 0), "Enemy");
        var leaving = Place(new NavAgent(), new(5.3f, 0, 0), "Enemy");
        _test.Step();
        // The two stand only 0.3 apart and would go on pushing. With one out of it, the other must
        // not move at all, not even from a push remembered from the last step.
        leaving.Avoidance = false;
        var position = agent.Node.Position;
        _test.Run(0.5f);
        Assert.Equal(position, agent.Node.Position);
    }

    /// <summary>
    /// At 180 degrees a second, a quarter of a second allows 45. The second row needs only 10, so
    /// the agent must stop on its way's heading and not turn past it.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 45)] // A quarter turn takes half a second.
    [InlineData(180, -170, 10)] // Round the back, the short way.
    public void An_agent_turns_to_face_its_way_at_its_turning_speed(float startYaw, float wayYaw, float turnedAtFirst)
    {
        var way = Rotations.Yaw(wayYaw);
        var agent = Place(
            new NavAgent
            {
                MaxSpeed = 2,
                TurnSpeed = 180,
                Destination = Vector3.UnitZ.Rotated(way) * 10,
            },
            Vector3.Zero,
            "Enemy"
        );
        // Set after the agent is placed and before the first step, so the turn is measured from
        // this heading.
        agent.Node.Rotation = Rotations.Yaw(startYaw);
        _test.Run(0.25f);
        Assert.Equal(turnedAtFirst, Rotations.Angle(Rotations.Yaw(startYaw), agent.Node.Rotation), 1);
        _test.Run(0.5f);
        Assert.InRange(Rotations.Angle(way, agent.Node.Rotation), 0, 1);
    }

    [Fact]
    public void An_agent_whose_destination_jumps_heads_for_the_new_one_at_once()
    {
        var agent = Place(new NavAgent { MaxSpeed = 2, Destination = new(10, 0, 0) }, Vector3.Zero, "Enemy");
        _test.Run(0.5f);
        agent.Destination = new(2, 0, -4);
        _test.Step();
        // The old way ran along x alone, so a negative z speed after a single step can come only
        // from a new plan.
        Assert.True(agent.Velocity.Z < 0);
    }

    [Fact]
    public void An_agent_moved_at_once_or_switched_off_forgets_where_it_was_going()
    {
        var agent = Place(new NavAgent { MaxSpeed = 2, Destination = new(10, 0, 0) }, Vector3.Zero, "Enemy");
        _test.Run(0.5f);
        // Teleport has to drop the destination as well as move the agent, or it would set off
        // again towards x = 10 from its new place.
        agent.Teleport(new(0, 0, -5));
        _test.Run(0.5f);
        Assert.Equal(new Vector3(0, 0, -5), agent.Node.Position);

        agent.Destination = new(10, 0, -5);
        // Once it walks again, the agent is switched off and on with no step between. A tuple
        // assigns from left to right, so Enabled ends up true, and the destination has to be gone
        // all the same.
        _test.Run(0.5f);
        (agent.Enabled, agent.Enabled) = (false, true);
        var position = agent.Node.Position;
        _test.Run(0.5f);
        Assert.Equal(position, agent.Node.Position);
    }

    [Fact]
    public void An_agent_put_down_inside_an_obstacle_walks_out_and_on_to_its_goal()
    {
        Place(new NavGrid { Size = new(30, 30) }, Vector3.Zero, "Default");
        Place(new BoxCollider { Size = new(3, 2, 3) }, new(0, 1, 0), "ObstacleHit");
        var goal = new Vector3(0, 0, 6);
        // The start lies inside the obstacle, which reaches 1.5 from its centre, so the agent
        // begins on ground where no way could normally start.
        var agent = Place(new NavAgent { MaxSpeed = 4, Destination = goal }, new(0.2f, 0, 0.3f), "Enemy");
        _test.Run(4);
        Assert.InRange(agent.Node.Position.FlatDistance(goal), 0, 0.5);
    }

    [Fact]
    public void A_way_past_a_thin_wall_keeps_off_it_at_every_point()
    {
        Place(new NavGrid { Size = new(30, 30) }, Vector3.Zero, "Default");
        Place(new BoxCollider { Size = new(0.2f, 2, 10) }, new(0, 1, 0), "Wall");
        var navigation = _test.World.Navigation;
        var points = new List<Vector3>();
        // The starts and the slanted goals shift by uneven amounts, so the ways cross the grid at
        // many different offsets and angles.
        for (var start = -2f; start <= 2; start += 0.35f)
        {
            Assert.True(navigation.FindPath(new(-3.1f, 0, start), new(2.9f, 0, -start * 1.3f), points));
            // Points between the corners are sampled too, since two clear corners can still have a
            // line between them that cuts past the wall's end too closely.
            for (var i = 1; i < points.Count; i++)
            for (var t = 0f; t <= 1; t += 0.02f)
                Assert.True(navigation.Map!.IsWalkable(Vector3.Lerp(points[i - 1], points[i], t)));
        }
    }

    [Fact]
    public void Ways_to_many_goals_at_once_each_lead_to_their_own()
    {
        Place(new NavGrid { Size = new(30, 30) }, Vector3.Zero, "Default");
        Place(new BoxCollider { Size = new(14, 2, 1) }, new(0, 1, 0), "ObstacleHit");
        // One list serves all the searches, so FindPath must empty it first: points left from a
        // way round the left end would fail the check for the goals on the right.
        var points = new List<Vector3>();
        // Those on the left go round the left end of the wall, and those on the right round the right end.
        foreach (var x in new[] { -1, -2, -3, -4, -5, -6, -7, 1, 2, 3, 4, 5, 6, 7 })
        {
            var goal = new Vector3(x, 0, 5);
            Assert.True(_test.World.Navigation.FindPath(new(0, 0, -5), goal, points));
            Assert.Equal(goal, points[^1]);
            Assert.All(points, point => Assert.True(point.X * MathF.Sign(x) > -0.5f, $"{point} on the way to {goal}"));
        }
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(0, -1)]
    public void Ground_near_a_wall_is_kept_clear_and_the_nearest_to_a_point_inside_lies_off_its_nearer_face(
        float dx,
        float dz
    )
    {
        Place(new NavGrid { Size = new(20, 20), Clearance = 0.45f }, Vector3.Zero, "Default");
        Place(new BoxCollider { Size = new(2.8f, 2, 2.8f) }, new(0, 1, 0), "ObstacleHit");
        var map = _test.World.Navigation.Map!;
        var side = new Vector3(dx, 0, dz);
        Assert.False(map.IsWalkable(side * 1.6f)); // In a cell whose centre is 0.35 from the face.
        // The box's face is 1.4 from its centre, so this point has 0.7 of room, more than the
        // clearance of 0.45.
        Assert.True(map.IsWalkable(side * 2.1f));

        // The point lies 0.6 behind this face but 1.4 from the faces beside it and 2.2 from the
        // one opposite, so the nearest clear ground is straight out, past the clearance.
        var nearest = map.Nearest(side * 0.8f);
        Assert.True(map.IsWalkable(nearest));
        Assert.InRange(Vector3.Dot(nearest, side), 2, 2.5);
    }

    /// <summary>
    /// Puts the node into the world with its place and layer already set, adds the component and
    /// hands that back, so a test can go on to change it or reach its node.
    /// </summary>
    private T Place<T>(T component, Vector3 position, string layer)
        where T : Component =>
        _test.World.Add(new Node { LocalPosition = position, Layer = Layers.Index(layer) }).Add(component);
}
