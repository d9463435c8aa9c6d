/*
 * Checks which models, batches and sprites a camera's cull keeps and in what order they are drawn.
 * Each test fills a world through Box, Sprite and Place, calls Cull, and reads the meshes,
 * instances, joints or quads back from the one VisibleSet. The camera stands at the origin and
 * looks along positive z, so a model's z is its depth and serves to tell it apart in the results.
 * What is read belongs to the latest Cull, so a change to the world shows only after another one.
 */
namespace Orvel.Tests;

public sealed class CullingTests : IDisposable
{
    private readonly TestWorld _host = new();
    private readonly Model _box = new() { Parts = [new() { Box = Vector3.One, Color = "#FF0000" }] };
    private readonly Model _ball = new() { Parts = [new() { Sphere = Vector3.One, Color = "#00FF00" }] };
    private readonly Camera _camera;
    private readonly VisibleSet _visible;

    public CullingTests()
    {
        _camera = Place(0, 0).Add<Camera>();
        _visible = new VisibleSet(_host.World);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Models_in_sight_are_instanced_near_to_far_and_faded_ones_far_to_near()
    {
        // The box at -10 is behind the camera and the one at 500 is too far off, while the one at
        // x = 40 below lies outside the view's side.
        foreach (var z in new[] { 30, 10, -10, 20, 500 })
            Box(0, z);
        Box(40, 15);
        // Fully transparent, this box must appear in neither queue, and nor must the next one,
        // whose node has a ModelStage.
        Box(0, 12).Alpha = 0;
        Box(0, 13).Node.Add<ModelStage>();
        Box(0, 14).Alpha = Box(0, 16).Alpha = 0.5f;
        Place(0, 15).Add(new ModelRenderer { Model = _ball, Alpha = 0.5f });

        Cull();
        // The three boxes share one mesh and so go out as a single run of instances.
        Assert.Equal(1, _visible.Opaque.Runs.Length);
        Assert.Equal([10, 20, 30], Depths(_visible.Opaque));
        // A faded ball between two faded boxes splits them, or it would show through the nearer box.
        Assert.Equal([16, 15, 14], Depths(_visible.Transparent));
        Assert.Equal(3, _visible.Transparent.Runs.Length);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(0, -1)]
    public void Models_just_beyond_an_edge_are_kept_while_they_may_still_show_and_each_animated_one_has_its_own_joints(
        int across,
        int up
    )
    {
        // With its centre half a radius outside the edge, the ball still reaches into view and is
        // kept. At 1.2 radii it is clear, so the next box is dropped.
        Box(0, 0).Node.LocalPosition = BeyondEdge(new(across, up), 0.5f);
        Box(0, 0).Node.LocalPosition = BeyondEdge(new(across, up), 1.2f);
        // Clear of the view at rest, but within the reach of a swinging limb.
        var swinging = Box(0, 0);
        (swinging.Node.LocalPosition, swinging.ClockClip) = (BeyondEdge(new(across, up), 1.2f), new AnimationClip());
        Box(0, 10).ClockClip = new AnimationClip();

        Cull();
        // Still and animated boxes cannot share a run although their mesh is the same. The results
        // are sorted because the order of drawing does not matter here.
        Assert.Equal([false, true], _visible.Opaque.Runs.ToArray().Select(run => run.Key.Animated).Order());
        Assert.Equal(2, _visible.Joints.Length);
        // Of the three boxes kept, the still one has 0 and the animated ones start at 0 and 1,
        // each with a joint of its own. The fourth box, at 1.2 radii without a clip, must be
        // missing.
        Assert.Equal([0f, 0f, 1f], _visible.Opaque.Instances.ToArray().Select(it => it.FirstJoint).Order());
    }

    [Fact]
    public void A_narrow_picture_sees_as_far_to_the_sides_as_the_narrowest_shape_allowed()
    {
        (_camera.NarrowestAspect, _host.World.Screen) = (0.5625f, new(300, 960));
        // The picture's own shape is 300 / 960 = 0.3125, narrower than allowed, so the half width
        // seen at a depth of 10 is reckoned from 0.5625 and has to land on the right edge, pixel
        // 300.
        var side = 10 * MathF.Tan(float.DegreesToRadians(_camera.FieldOfView / 2)) * 0.5625f;
        var pixel = _camera.WorldToScreen(new(side, 0, 10));
        Assert.Equal(300, pixel.X, 0.5f);
        Assert.Equal(480, pixel.Y, 0.5f);
    }

    [Fact]
    public void The_light_sees_only_what_casts_a_shadow()
    {
        Box(0, 10).CastShadows = false;
        Box(0, 20);
        var figure = Box(0, 30);
        (figure.CastShadows, figure.AlwaysInShadowMap) = (false, true);
        Sprite(10);
        // Both cameras of a frame cull the same models.
        Cull();
        // A depth texture as the target turns the same camera into one that gathers shadow casters
        // only. The ordinary cull before it shows that nothing found for the picture carries over.
        _camera.Target = new DepthTexture(16);
        Cull();
        // The box at 10 casts nothing and is left out, while the one at 30 is kept by
        // AlwaysInShadowMap even though CastShadows is off.
        Assert.Equal([20, 30], Depths(_visible.Opaque));
        Assert.Equal(0, _visible.BuildQuads().Vertices.Length);
    }

    [Fact]
    public void A_batch_is_culled_by_cells_follows_its_members_and_hands_them_back()
    {
        ModelRenderer[] members = [Box(0, 15), Box(1, 16), Box(60, 15)];
        var batch = new StaticBatch(Place(0, 0), members);
        // The member at x = 60 is far outside the view, so a batch drawn as one piece would give
        // 3.
        Assert.Equal(2, BoxesDrawn());
        members[0].Node.Active = false;
        Assert.Equal(1, BoxesDrawn());
        members[0].Node.Active = true;
        Assert.Equal(2, BoxesDrawn());
        members[0].Node.Active = false;
        batch.Dispose();
        Cull();
        // The first member is still inactive when the batch goes, so only the second comes back as
        // a model drawn on its own, at its own depth.
        Assert.Equal([16], Depths(_visible.Opaque));
    }

    [Fact]
    public void A_batch_draws_its_members_where_they_stand_facing_outwards_under_a_root_placed_anywhere()
    {
        // The root stands 100 to the side, so any mix-up of root and world coordinates moves the
        // averages checked below.
        var root = Place(100, 0);
        var (turned, mirrored) = (Box(2, 15), Box(4, 15));
        turned.Node.LocalRotation = Rotations.Euler(0, 90, 0);
        // A negative scale reverses the winding of each face, which the batch has to undo when it
        // copies the box.
        mirrored.Node.LocalScale = new(-1, 1, 1);
        _ = new StaticBatch(root, [Box(0, 15), turned, mirrored]);

        Cull();
        var corners = _visible
            .Opaque.Runs.ToArray()
            .SelectMany(run =>
            {
                var (mesh, placement) = (run.Key.Mesh, _visible.Opaque.Instances[run.First].Placement);
                return mesh.Indices.Select(i =>
                    (At: At(mesh.Vertices[i].Position, placement), mesh.Vertices[i].Normal)
                );
            })
            .ToList();
        Assert.Equal(3 * _box.Mesh.IndexCount, corners.Count);
        // Boxes at x = 0, 2 and 4 have their mean at 2.
        Assert.Equal(2, corners.Average(it => it.At.X), 0.01f);
        Assert.Equal(15, corners.Average(it => it.At.Z), 0.01f);
        // Each box's faces wind outwards and are lit on their outer side, however its copy was turned.
        var box = _box.Mesh;
        // Volumes are signed, so a box turned inside out would count against the others and leave
        // the sum at one box instead of three.
        Assert.Equal(
            3 * Volume(box.Indices.Select(i => box.Vertices[i].Position)),
            Volume(corners.Select(it => it.At)),
            0.01f
        );
        Assert.All(
            corners,
            it =>
                Assert.True(
                    Vector3.Dot(it.Normal, it.At - new Vector3(MathF.Round(it.At.X / 2) * 2, box.Bounds.Centre.Y, 15))
                        > 0
                )
        );

        root.Active = false;
        Assert.Equal(0, BoxesDrawn());

        // The placement holds the three rows of a matrix, with the translation in each W, which
        // the 1 added to the point picks up.
        static Vector3 At(Vector3 point, PackedTransform placement) =>
            new(
                Vector4.Dot(placement.X, new(point, 1)),
                Vector4.Dot(placement.Y, new(point, 1)),
                Vector4.Dot(placement.Z, new(point, 1))
            );

        // Gives six times the signed volume, positive when the faces wind outwards. For closed
        // shapes the sum does not depend on where they stand.
        static float Volume(IEnumerable<Vector3> corners) =>
            corners.Chunk(3).Sum(face => Vector3.Dot(face[0], Vector3.Cross(face[1], face[2])));
    }

    [Fact]
    public void A_batched_pillar_that_reaches_up_into_sight_from_below_is_drawn_whole()
    {
        var pillar = new Model { Parts = [new() { Box = new Vector3(1, 12, 1), Color = "#FF0000" }] };
        var node = Place(0, 30);
        node.LocalPosition = new(0, -15, 30);
        _ = new StaticBatch(Place(0, 0), [node.Add(new ModelRenderer { Model = pillar })]);
        Cull();
        var drawn = _visible.Opaque.Runs.ToArray().Select(run => run.Key.Mesh).ToList();
        // The indices drawn must add up to the full count, so no part of the pillar is lost,
        // however many pieces it is drawn in.
        Assert.Equal(pillar.Mesh.IndexCount, drawn.Sum(mesh => mesh.IndexCount));
        // Its outline and its shadow too, though it is too tall for one cell.
        Assert.Equal(pillar.Mesh.ShapeIndexCount, drawn.Sum(mesh => mesh.ShapeIndexCount));
    }

    [Fact]
    public void An_effect_shown_in_a_window_is_drawn_there_and_not_in_the_world_as_well()
    {
        var canvas = _host.World.Add(new Node("Canvas")).Add<Canvas>();
        var effect = new Node().Add(new ParticleView { Effect = "FxChestBurst" });
        effect.Node.SetParent(canvas.Node);
        // Wherever a window's units fall among the world's metres, these stand right before the camera.
        effect.Node.Position = new(0, 0, 10);
        _host.Step(3);

        // Makes sure there are live particles first, since an effect that emitted nothing would
        // leave the quads empty too.
        Assert.Contains(effect.Node.GetAllInChildren<ParticleEmitter>(), emitter => emitter.Particles.Length > 0);
        Cull();
        Assert.Equal(0, _visible.BuildQuads().Vertices.Length);
    }

    [Fact]
    public void Quads_go_by_layer_then_order_then_far_to_near()
    {
        Sprite(40).OnTop = true;
        Sprite(30).Order = 1;
        Sprite(10);
        Sprite(20);
        Sprite(5).Facing = QuadFacing.Ground;
        Sprite(6).Node.LocalRotation = Rotations.Euler(90, 0, 0);
        // Quads lying on the ground go first, whether by Facing or by rotation, the farther before
        // the nearer. The one on top goes last although it is the farthest, and the one with the
        // higher Order comes after 20 and 10 although it lies behind them.
        Assert.Equal([6, 5, 20, 10, 30, 40], Quads().Select(quad => MathF.Round(quad.Average(corner => corner.Z))));
    }

    [Theory]
    [InlineData(FillMode.Horizontal, 0.25f, 0, 0.25f)]
    [InlineData(FillMode.Horizontal, 0.75f, -0.4f, 0.75f)]
    [InlineData(FillMode.Horizontal, 3, 0, 1)]
    [InlineData(FillMode.Horizontal, float.NaN, 0, 0)]
    [InlineData(FillMode.Radial, 90, 0, 0.25f)]
    [InlineData(FillMode.Radial, 360, 0, 1)]
    public void The_fill_is_a_share_on_a_bar_and_degrees_on_a_dial(FillMode mode, float fill, float scroll, float area)
    {
        var sprite = Sprite(10);
        (sprite.FillMode, sprite.TextureOffset) = (mode, new(scroll, 0));
        sprite.SetFloat(ShaderNames.Fill, fill);
        // Half the cross product of the diagonals is a quad's area. The areas are summed so that
        // the result holds however many quads a scrolled fill is drawn with.
        Assert.Equal(area, Quads().Sum(q => Vector3.Cross(q[2] - q[0], q[3] - q[1]).Length() / 2), 3);
    }

    /// <summary>
    /// Counts by indices because a batch joins several boxes into one mesh. Each run counts once
    /// whatever its number of instances, so loose boxes that share a run would be counted as one.
    /// </summary>
    private int BoxesDrawn()
    {
        Cull();
        return _visible.Opaque.Runs.ToArray().Sum(run => run.Key.Mesh.IndexCount) / _box.Mesh.IndexCount;
    }

    // Where a box's ball lies so many of its radii outside one side of the view, 20 m ahead.
    private Vector3 BeyondEdge(Vector2 side, float radii)
    {
        var bounds = _box.Mesh.Bounds;
        // The slope is the sideways distance to the edge for each metre ahead. The field of view
        // is vertical, so the left and right edges widen it by the aspect.
        var slope = MathF.Tan(float.DegreesToRadians(_camera.FieldOfView / 2)) * (side.X != 0 ? _camera.Aspect : 1);
        // The edge slants, so a distance square to it is longer when measured across the view, by
        // sqrt(1 + slope * slope). With a slope of 0.75 and a radius of 1, the edge is at 15 and
        // 1.2 radii beyond it is 15 + 1.2 * 1.25 = 16.5.
        var centre = new Vector3(side * (20 * slope + radii * bounds.Radius * MathF.Sqrt(1 + slope * slope)), 20);
        // The mesh's ball need not be centred on the node's origin, so its offset is taken off to
        // get the node's position.
        return centre - bounds.Centre;
    }

    /// <summary>
    /// W of the placement's Z row is the z of the instance's position, listed in drawing order.
    /// </summary>
    private static IEnumerable<float> Depths(MeshQueue queue) =>
        queue.Instances.ToArray().Select(it => it.Placement.Z.W);

    private Node Place(float x, float z) => _host.World.Add(new Node { LocalPosition = new(x, 0, z) });

    private ModelRenderer Box(float x, float z) => Place(x, z).Add(new ModelRenderer { Model = _box });

    private SpriteRenderer Sprite(float z) =>
        Place(0, z).Add(new SpriteRenderer { Sprite = _host.World.Content.Load<Sprite>("Disc") });

    private void Cull() => _visible.Cull(_camera);

    /// <summary>
    /// Each quad has four corners in a row, so Chunk(4) gives one array for each quad in drawing
    /// order.
    /// </summary>
    private IEnumerable<Vector3[]> Quads()
    {
        Cull();
        return _visible.BuildQuads().Vertices.ToArray().Select(corner => corner.Position).Chunk(4);
    }
}
