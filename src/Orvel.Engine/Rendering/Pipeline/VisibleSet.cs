using System.Runtime.InteropServices;

namespace Orvel.Engine.Rendering;

/// <summary>What one camera sees, sorted and ready for a graphics device. It is reused for every camera.</summary>
public sealed class VisibleSet(World world)
{
    // Clips carry limbs beyond the bounds of the resting model.
    private const float AnimatedReach = 1.5f;

    // Animated models come before the scenery: they need no shadow map, so they are drawn while it is being finished.
    private const float AnimatedHeadStart = 1000;

    private readonly RenderScene _scene = world.Service<RenderScene>();
    private readonly List<PackedTransform> _joints = [];
    private readonly List<Renderer> _staged = [];
    private readonly QuadQueue _quads = new(world);
    private Matrix4x4 _toClip;
    private Frustum _frustum;
    private int _frame = 1;
    private int _culling;

    public CameraView View { get; private set; }
    public Atlas Atlas => _quads.Batch.Atlas;
    public MeshQueue Opaque { get; } = new(strictOrder: false);
    public MeshQueue Transparent { get; } = new(strictOrder: true);

    /// <summary>The joints of every animated model that a camera has seen in this frame.</summary>
    public ReadOnlySpan<PackedTransform> Joints => CollectionsMarshal.AsSpan(_joints);

    /// <summary>Forgets the poses, which the cameras of one frame share.</summary>
    public void BeginFrame()
    {
        _frame++;
        _joints.Clear();
    }

    /// <summary>A camera that draws into a depth texture sees only what casts shadows.</summary>
    public void Cull(Camera camera)
    {
        var (view, shadowCastersOnly) = (camera.View, camera.Target is not null);
        Begin(view, camera.UsedArea);
        foreach (var stage in _scene.Stages)
            stage.Node.GetAllInChildren(_staged);
        foreach (var renderer in _staged)
            renderer.StagedIn = _culling;

        foreach (var renderer in _scene.Renderers)
        {
            if (renderer.StagedIn == _culling || renderer.Color.A <= 0)
                continue;
            if (shadowCastersOnly && !renderer.CastShadows && !renderer.AlwaysInShadowMap)
                continue;
            if (renderer is ModelRenderer model)
                Add(model, model.Node.WorldMatrix);
            else if (!shadowCastersOnly && renderer is QuadRenderer quads && _frustum.Touches(quads.Bounds))
                _quads.Add(quads, view);
        }
        if (!shadowCastersOnly)
            _quads.AddParticles(view);
        foreach (var batch in _scene.Batches)
            Add(batch);
        Opaque.Sort();
        Transparent.Sort();
    }

    /// <summary>Takes the models below a node alone, with the view given in that node's space.</summary>
    public void CullStage(in CameraView view, Node root)
    {
        Begin(view, Vector2.One);
        root.GetAllInChildren(_staged);
        foreach (var renderer in _staged)
            if (renderer is ModelRenderer { IsRunning: true } model)
                Add(model, PlacementUnder(root, model.Node));
        Opaque.Sort();
        Transparent.Sort();
    }

    /// <summary>The sprites, texts, trails and particles in sight, from back to front.</summary>
    public QuadBatch BuildQuads() => _quads.Build(View);

    // Built from local poses, because the root's own place in a window's layout may be scaled to nothing.
    private static Matrix4x4 PlacementUnder(Node root, Node node) =>
        node == root
            ? Matrix4x4.Identity
            : Matrix4x4.CreateScale(node.LocalScale)
                * Matrix4x4.CreateFromQuaternion(node.LocalRotation)
                * Matrix4x4.CreateTranslation(node.LocalPosition)
                * PlacementUnder(root, node.Parent!);

    private void Begin(in CameraView view, Vector2 usedArea)
    {
        View = view;
        _toClip = view.ViewProjection * Matrix4x4.CreateScale(1 / usedArea.X, 1 / usedArea.Y, 1);
        _frustum = new Frustum(_toClip);
        _culling++;
        _staged.Clear();
        _quads.Clear();
        Opaque.Clear();
        Transparent.Clear();
    }

    private void Add(ModelRenderer renderer, in Matrix4x4 placement)
    {
        if (renderer.Model?.Mesh is not { } mesh)
            return;
        var animated = renderer.IsAnimated;
        var bounds = mesh.Bounds.Transformed(placement);
        if (!_frustum.Touches(animated ? bounds with { Radius = bounds.Radius * AnimatedReach } : bounds))
            return;
        var key = new MeshKey(mesh, renderer.PassTag, animated);
        var instance = new MeshInstance(
            PackedTransform.From(placement),
            renderer.Color,
            animated ? Pose(renderer, placement) : 0,
            renderer.Properties.FlashHardness
        );
        if (renderer.Color.A < 1)
            Transparent.Add(-FarSide(bounds), key, instance);
        else
            Opaque.Add(FarSide(bounds) - (animated ? AnimatedHeadStart : 0), key, instance);
    }

    private void Add(StaticBatch batch)
    {
        if (!batch.Root.ActiveInHierarchy)
            return;
        var placement = batch.Root.WorldMatrix;
        var instance = new MeshInstance(PackedTransform.From(placement), Color.White, 0, 0);
        var frustum = new Frustum(placement * _toClip);
        foreach (var cell in batch.Cells)
        {
            if (!frustum.Touches(cell.Box.Centre, cell.Box.Reach))
                continue;
            var mesh = batch.MeshOf(cell);
            Opaque.Add(
                FarSide(mesh.Bounds.Transformed(placement)),
                new(mesh, PassTags.Forward, Animated: false),
                instance
            );
        }
    }

    // Sorting by the far side puts a floor after what stands on it.
    private float FarSide(BoundingSphere bounds) => View.DepthOf(bounds.Centre) + bounds.Radius;

    private int Pose(ModelRenderer renderer, in Matrix4x4 placement)
    {
        if (renderer.Posed.Frame != _frame)
        {
            renderer.Posed = (_frame, _joints.Count);
            Span<Matrix4x4> joints = stackalloc Matrix4x4[renderer.Model!.Skeleton.Count];
            renderer.Pose(placement, joints);
            foreach (ref var joint in joints)
                _joints.Add(PackedTransform.From(joint));
        }
        return renderer.Posed.First;
    }
}
