namespace Orvel.Engine.Audio;

/// <summary>Turns a stereo signal down just as much as keeps it from clipping, and slowly back up.</summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.95f;
    private const float Recovery = 1 - 1 / (0.25f * AudioMixer.SampleRate);

    private float _peak;

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var level = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            _peak = Math.Max(Math.Max(level, Ceiling), _peak * Recovery);
            stereo[i] *= Ceiling / _peak;
            stereo[i + 1] *= Ceiling / _peak;
        }
    }
}
