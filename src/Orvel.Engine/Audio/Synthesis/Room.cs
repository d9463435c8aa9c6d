/*
 * Adds reverberation to interleaved stereo samples in place. Each frame reads four circular delay
 * lines, dulls and mixes what they give, writes it back with the new input, and adds different
 * pairs of lines to left and right.
 */
namespace Orvel.Engine.Audio;

/// <summary>Reverberation: four delay lines that feed one another, losing their treble as they ring out.</summary>
internal static class Room
{
    /// <summary>Seconds after which it has died away.</summary>
    public const float Tail = 0.7f;

    private const float Feedback = 0.68f;
    private const float Brightness = 0.4f;

    public static void Apply(Span<float> stereo, float amount)
    {
        // The lengths share no common factor, so the echoes seldom coincide; they run from about
        // 24 to 47 milliseconds.
        float[][] lines = [new float[1051], new float[1361], new float[1723], new float[2053]];
        Span<float> heard = stackalloc float[lines.Length];
        Filter rumble = default;
        rumble.Tune(250, 0.7f);
        for (var frame = 0; frame < stereo.Length / 2; frame++)
        {
            var input = rumble.Next((stereo[frame * 2] + stereo[frame * 2 + 1]) / 2).High;
            var sum = 0f;
            for (var i = 0; i < lines.Length; i++)
                sum += heard[i] += (lines[i][frame % lines[i].Length] - heard[i]) * Brightness;
            // This needs the complete sum, hence the second loop. Taking half the sum from each
            // line keeps the total energy: 1, 0, 0, 0 becomes 0.5, -0.5, -0.5, -0.5. Only Feedback
            // and the damping make it fade.
            for (var i = 0; i < lines.Length; i++)
                lines[i][frame % lines[i].Length] = input + (heard[i] - sum / 2) * Feedback;
            stereo[frame * 2] += (heard[0] - heard[2]) * amount / 2;
            stereo[frame * 2 + 1] += (heard[1] - heard[3]) * amount / 2;
        }
    }
}
