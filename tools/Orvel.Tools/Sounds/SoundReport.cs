namespace Orvel.Tools.Sounds;

/// <summary>What can be told about a stereo signal without listening to it.</summary>
public sealed class SoundReport(float[] stereo, bool isLoop)
{
    private const float Inaudible = 0.01f;
    private const int SeamNeighbours = 64;

    public float Peak { get; } = stereo.Select(Math.Abs).DefaultIfEmpty().Max();

    public float Level { get; } = MathF.Sqrt(stereo.Select(sample => sample * sample).DefaultIfEmpty().Average());

    public string? Fault =>
        !float.IsFinite(Level) ? "not a number"
        : Level < Inaudible ? "silent"
        : Peak >= 1 ? "clipped"
        : isLoop ? (JumpsAtSeam(0) || JumpsAtSeam(1) ? "clicks at its loop" : null)
        : stereo[..2].Concat(stereo[^2..]).Any(sample => Math.Abs(sample) > Inaudible) ? "clicks at an end"
        : null;

    // A click is a step from the last sample to the first that is out of keeping with the steps leading up to it.
    private bool JumpsAtSeam(int channel)
    {
        var last = stereo.Length - 2 + channel;
        var usual = Enumerable
            .Range(0, SeamNeighbours)
            .Max(i => Math.Abs(stereo[last - 2 * i] - stereo[last - 2 * i - 2]));
        return Math.Abs(stereo[channel] - stereo[last]) > 2 * usual + Inaudible;
    }
}
