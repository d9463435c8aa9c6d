namespace Orvel.Engine.Animation;

/// <summary>The motion of one joint through a clip: for each channel, keys that are eased between.</summary>
public sealed class Track
{
    /// <summary>When the keys fall, as fractions of the clip. They are spread evenly when this is left out.</summary>
    public float[]? Times;
    public float[]? X;
    public float[]? Y;
    public float[]? Z;
    public float[]? Pitch;
    public float[]? Yaw;
    public float[]? Roll;
    public float[]? Scale;

    /// <summary>A scale of the height alone, which the width makes up for.</summary>
    public float[]? Stretch;

    /// <summary>A scale of the height that leaves the width as it is.</summary>
    public float[]? Height;

    /// <summary>Constant spin in degrees for each run of the clip, about x, y and z.</summary>
    public Vector3 Spin;

    /// <summary>The fraction of a looping clip by which this joint runs ahead.</summary>
    public float Lead;

    /// <summary>How the same joint on the model's other side moves.</summary>
    public TwinMotion Twin;

    internal IEnumerable<float[]> Channels =>
        new[] { X, Y, Z, Pitch, Yaw, Roll, Scale, Stretch, Height }.OfType<float[]>();

    internal void AddTo(ref JointPose pose, float phase, float weight, bool onTwin)
    {
        var lead = onTwin && Twin == TwinMotion.Alternate ? Lead + 0.5f : Lead;
        if (lead != 0)
            phase = Scalar.Repeat(phase + lead, 1);
        var side = onTwin ? -1 : 1;
        var turn = new Vector3(At(Pitch, phase), At(Yaw, phase), At(Roll, phase)) + Spin * phase;
        pose.Move += weight * new Vector3(side * At(X, phase), At(Y, phase), At(Z, phase));
        pose.Turn += weight * turn * new Vector3(1, side, side);
        if (Scale is null && Stretch is null && Height is null)
            return;
        var stretch = MathF.Max(At(Stretch, phase, rest: 1), 0.01f);
        var width = 1 / MathF.Sqrt(stretch);
        var size = At(Scale, phase, rest: 1) * new Vector3(width, stretch * At(Height, phase, rest: 1), width);
        pose.Grow += weight * (size - Vector3.One);
    }

    private float At(float[]? keys, float phase, float rest = 0)
    {
        if (keys is null or [])
            return rest;
        if (keys.Length == 1)
            return keys[0];
        var position = Times?.Length == keys.Length ? KeyPosition(Times, phase) : phase * (keys.Length - 1);
        var index = Math.Min((int)position, keys.Length - 2);
        var t = position - index;
        return float.Lerp(keys[index], keys[index + 1], t * t * (3 - 2 * t));
    }

    private static float KeyPosition(float[] times, float phase)
    {
        for (var i = 1; i < times.Length; i++)
            if (phase < times[i])
                return i - 1 + Scalar.InverseLerp(times[i - 1], times[i], phase);
        return times.Length - 1;
    }
}
