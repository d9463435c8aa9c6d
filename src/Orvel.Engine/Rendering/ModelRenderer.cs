namespace Orvel.Engine.Rendering;

/// <summary>Draws a model, and gives each of the model's sockets a child node that follows it.</summary>
public sealed class ModelRenderer : Renderer
{
    private (int Joint, Node Node)[] _sockets = [];
    private bool _composed;

    public Model? Model
    {
        get;
        set
        {
            field = value;
            if (_composed)
                MakeSockets();
        }
    }

    /// <summary>
    /// A clip played without an <see cref="Animation.Animator"/>, from the time in
    /// <see cref="ShaderNames.StartAnimTime"/>. It costs nothing while the model is out of sight.
    /// </summary>
    public AnimationClip? ClockClip { get; set; }

    /// <summary>The pass that draws it: lit for "Forward", in flat colours for the others.</summary>
    public string PassTag { get; set; } = PassTags.Forward;

    public bool IsAnimated => Animator is not null || ClockClip is not null;

    public override BoundingSphere Bounds => Model?.Mesh.Bounds.Transformed(Node.WorldMatrix) ?? default;

    internal Animator? Animator { get; set; }

    /// <summary>The batch that draws this renderer in its place.</summary>
    internal StaticBatch? Batch { get; set; }

    /// <summary>Where its joints lie among a frame's poses, and which frame that was.</summary>
    internal (int Frame, int First) Posed { get; set; }

    /// <summary>Writes, for each joint, the matrix that carries the model's rest shape to where it is now.</summary>
    internal void Pose(in Matrix4x4 placement, Span<Matrix4x4> joints)
    {
        var skeleton = Model!.Skeleton;
        Span<JointPose> pose = stackalloc JointPose[skeleton.Count];
        if (ClockClip is { } clip)
            skeleton.Bind(clip).AddTo(pose, clip.PhaseAt(Time.SinceSceneLoad - Properties.StartAnimTime), 1);
        else
            Animator?.AddTo(pose);
        skeleton.Solve(pose, placement, joints);
    }

    internal void MoveSockets()
    {
        if (_sockets.Length == 0)
            return;
        var skeleton = Model!.Skeleton;
        Span<Matrix4x4> joints = stackalloc Matrix4x4[skeleton.Count];
        Pose(Matrix4x4.Identity, joints);
        foreach (var (joint, node) in _sockets)
        {
            node.LocalPosition = Vector3.Transform(skeleton.PivotOf(joint), joints[joint]);
            if (Matrix4x4.Decompose(joints[joint], out _, out var rotation, out _))
                node.LocalRotation = rotation * Rotations.Euler(skeleton[joint].Turn);
        }
    }

    protected override void OnCompose()
    {
        _composed = true;
        MakeSockets();
    }

    protected override void OnEnable()
    {
        if (Batch is null)
            base.OnEnable();
        else
            Batch.Invalidate();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Batch?.Invalidate();
    }

    private void MakeSockets()
    {
        _sockets = Model is { Skeleton.Sockets.Count: > 0 } ? [.. Model.Skeleton.Sockets.Select(SocketFor)] : [];
        MoveSockets();
    }

    // A node of the same name is kept, so that what hangs on it survives a change of model.
    private (int, Node) SocketFor(int joint)
    {
        var name = Model!.Skeleton.NameOf(joint);
        var node = Node.Children.FirstOrDefault(child => child.Name == name);
        if (node is null)
        {
            node = new Node(name);
            node.SetParent(Node);
        }
        return (joint, node);
    }
}
