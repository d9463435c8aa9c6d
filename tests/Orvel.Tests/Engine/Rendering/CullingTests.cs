namespace Orvel.Tests;

public sealed class CullingTests : IDisposable
{
    private readonly TestWorld _host = new();
    private readonly Model _box = new() { Parts = [new() { Box = Vector3.One, Color = "#FF0000" }] };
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
        foreach (var z in new[] { 30, 10, -10, 20, 500 })
            Box(0, z);
        Box(40, 15);
        Box(0, 12).Alpha = 0;
        Box(0, 13).Node.Add<ModelStage>();
        Box(0, 14).Alpha = Box(0, 16).Alpha = 0.5f;

        Cull();
        Assert.Equal(1, _visible.Opaque.Runs.Length);
        Assert.Equal([10, 20, 30], Depths(_visible.Opaque));
        Assert.Equal([16, 14], Depths(_visible.Transparent));
    }

    [Fact]
    public void The_light_sees_only_what_casts_a_shadow()
    {
        Box(0, 10).CastShadows = false;
        Box(0, 20);
        Sprite(10);
        _camera.Target = new DepthTexture(16);
        Cull();
        Assert.Equal([20], Depths(_visible.Opaque));
        Assert.Equal(0, _visible.BuildQuads().Vertices.Length);
    }

    [Fact]
    public void A_batch_is_culled_by_cells_follows_its_members_and_hands_them_back()
    {
        ModelRenderer[] members = [Box(0, 15), Box(1, 16), Box(60, 15)];
        var batch = new StaticBatch(Place(0, 0), members);
        Assert.Equal(2, BoxesDrawn());
        members[0].Node.Active = false;
        Assert.Equal(1, BoxesDrawn());
        batch.Dispose();
        Cull();
        Assert.Equal([16], Depths(_visible.Opaque));

        int BoxesDrawn()
        {
            Cull();
            return _visible.Opaque.Runs.ToArray().Sum(run => run.Key.Mesh.IndexCount) / _box.Mesh.IndexCount;
        }
    }

    [Fact]
    public void Quads_go_by_layer_then_order_then_far_to_near()
    {
        Sprite(40).OnTop = true;
        Sprite(30).Order = 1;
        Sprite(10);
        Sprite(20);
        Sprite(5).Facing = QuadFacing.Ground;
        Assert.Equal([5, 20, 10, 30, 40], Quads().Select(quad => MathF.Round(quad.Average(corner => corner.Z))));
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
        Assert.Equal(area, Quads().Sum(q => Vector3.Cross(q[2] - q[0], q[3] - q[1]).Length() / 2), 3);
    }

    private static IEnumerable<float> Depths(MeshQueue queue) =>
        queue.Instances.ToArray().Select(it => it.Placement.Z.W);

    private Node Place(float x, float z) => _host.World.Add(new Node { LocalPosition = new(x, 0, z) });

    private ModelRenderer Box(float x, float z) => Place(x, z).Add(new ModelRenderer { Model = _box });

    private SpriteRenderer Sprite(float z) =>
        Place(0, z).Add(new SpriteRenderer { Sprite = _host.World.Content.Load<Sprite>("Disc") });

    private void Cull() => _visible.Cull(_camera);

    private IEnumerable<Vector3[]> Quads()
    {
        Cull();
        return _visible.BuildQuads().Vertices.ToArray().Select(corner => corner.Position).Chunk(4);
    }
}
