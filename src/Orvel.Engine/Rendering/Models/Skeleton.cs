/*
 * Flattens a model's named joints into a list and turns a pose into one matrix for each of them.
 * The constructor looks a parent up among the joints already added, so a parent's index is always
 * below its child's. Solve relies on that order to finish in a single forward pass.
 */
namespace Orvel.Engine.Rendering;

/// <summary>A model's joints, parents first, beginning with the root that every model has.</summary>
public sealed class Skeleton
{
    public const string Root = "Root";
    public const int MaxJoints = 64;

    private readonly List<(string Name, int Parent, Joint Joint)> _joints = [(Root, -1, new Joint())];
    private readonly Dictionary<AnimationClip, BoundClip> _clips = [];
    private readonly float _scale;

    internal Skeleton(Dictionary<string, Joint> joints, float scale)
    {
        _scale = scale;
        foreach (var (name, joint) in joints)
        {
            // An unknown parent gives -1, which becomes 0, the root.
            var parent = Math.Max(0, IndexOf(joint.On ?? Root));
            _joints.Add((name, parent, joint));
            // The twin hangs on the parent's own twin, so HandR on ArmR gives HandL on ArmL, or on
            // the parent itself when that has none. Only the pivot is carried over, with x
            // negated.
            if (joint.Mirror)
                _joints.Add((TwinName(name), TwinOf(parent), new Joint { At = joint.At with { X = -joint.At.X } }));
        }
        Sockets = [.. Enumerable.Range(0, Count).Where(index => this[index].Socket)];
    }

    public int Count => _joints.Count;

    public Joint this[int index] => _joints[index].Joint;

    internal IReadOnlyList<int> Sockets { get; }

    public Vector3 PivotOf(int index) => this[index].At * _scale;

    public string NameOf(int index) => _joints[index].Name;

    public int IndexOf(string name) => _joints.FindIndex(joint => joint.Name == name);

    /// <summary>The same joint on the other side, or the joint itself when it has no twin.</summary>
    internal int TwinOf(int index) => IndexOf(TwinName(NameOf(index))) is var twin and >= 0 ? twin : index;

    internal BoundClip Bind(AnimationClip clip)
    {
        if (!_clips.TryGetValue(clip, out var bound))
            _clips[clip] = bound = new BoundClip(clip, this);
        return bound;
    }

    internal void Solve(ReadOnlySpan<JointPose> pose, in Matrix4x4 placement, Span<Matrix4x4> result)
    {
        for (var i = 0; i < pose.Length; i++)
        {
            var parent = _joints[i].Parent;
            result[i] = parent < 0 ? placement : result[parent];
            if (pose[i].IsRest)
                continue;
            var local =
                Matrix4x4.CreateScale(Vector3.One + pose[i].Grow)
                * Matrix4x4.CreateFromQuaternion(Rotations.Euler(pose[i].Turn));
            // Keeps the pivot fixed while the joint scales and turns, then adds the move. With
            // Grow at 1 and the pivot at y = 2, the translation is 2 - 4 = -2, so the pivot maps
            // to 4 - 2 = 2.
            local.Translation = PivotOf(i) + pose[i].Move * _scale - Vector3.TransformNormal(PivotOf(i), local);
            result[i] = local * result[i];
        }
    }

    private static string TwinName(string name) =>
        name switch
        {
            [.. var stem, 'R'] => stem + 'L',
            [.. var stem, 'L'] => stem + 'R',
            _ => name,
        };
}
