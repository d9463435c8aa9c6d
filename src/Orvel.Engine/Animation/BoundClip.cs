/*
 * Looks joints up by name once, when built, so that adding to a pose works on indices alone; names
 * that the skeleton lacks are dropped.
 */
namespace Orvel.Engine.Animation;

/// <summary>A clip whose tracks have been matched to the joints of one skeleton.</summary>
internal sealed class BoundClip(AnimationClip clip, Skeleton skeleton)
{
    private readonly (int Joint, int Twin, Track Track)[] _tracks =
    [
        .. from entry in clip.Tracks
        from name in entry.Key.Split(',', StringSplitOptions.TrimEntries)
        let joint = skeleton.IndexOf(name)
        where joint >= 0
        select (joint, entry.Value.Twin == TwinMotion.None ? joint : skeleton.TwinOf(joint), entry.Value),
    ];

    public AnimationClip Clip => clip;

    public void AddTo(Span<JointPose> pose, float phase, float weight)
    {
        foreach (var (joint, twin, track) in _tracks)
        {
            track.AddTo(ref pose[joint], phase, weight, onTwin: false);
            // A track without twin motion carries its own joint as the twin, so this keeps it from
            // being added twice.
            if (twin != joint)
                track.AddTo(ref pose[twin], phase, weight, onTwin: true);
        }
    }
}
