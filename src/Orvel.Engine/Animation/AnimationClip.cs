namespace Orvel.Engine.Animation;

/// <summary>Moves joints by name. Tracks for joints that a model lacks are ignored, so models can share a clip.</summary>
[AssetFolder("clips")]
public sealed class AnimationClip : Asset, IChecked
{
    [Within(0, 50)]
    public float Length = 1;

    /// <summary>Stays on the last key instead of starting over.</summary>
    public bool Hold;

    /// <summary>Keyed by a joint's name, or by several with commas between them.</summary>
    public Dictionary<string, Track> Tracks = [];

    /// <summary>The events that an animator raises, with their times in seconds.</summary>
    public Dictionary<string, float> Events = [];

    /// <summary>How far the clip carries its node, in the node's own axes, while root motion is on.</summary>
    public Vector3 RootMotion;

    /// <summary>How far through the clip it is, from 0 to 1, after playing for so long.</summary>
    public float PhaseAt(float seconds) => Hold ? Scalar.Clamp01(seconds / Length) : Scalar.Repeat(seconds / Length, 1);

    public void Check(ContentCheck check)
    {
        check.Require(Length > 0, "the length must be above 0");
        foreach (var (name, time) in Events)
            check.Require(time >= 0 && time <= Length, $"the event {name} lies outside the clip");
        foreach (var (joint, track) in Tracks)
            check.Require(
                track.Times is null
                    || track.Channels.All(keys => keys.Length == 1 || keys.Length == track.Times.Length),
                $"the track {joint} needs as many keys in each channel as it has times"
            );
    }
}
