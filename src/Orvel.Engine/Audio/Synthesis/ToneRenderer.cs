/*
 * Mixes layered tones into one mono buffer. Render sizes the buffer by the tone that ends last,
 * then has Add sum each repeat into it from that repeat's start. Add advances the oscillator and
 * its modulator, then filters, shapes and overdrives each sample. Phases are counted in cycles
 * from 0 to 1, pitch shifts in semitones.
 */
namespace Orvel.Engine.Audio;

/// <summary>Turns tones into mono samples.</summary>
internal static class ToneRenderer
{
    private const float Rate = AudioMixer.SampleRate;

    // Pitch and cut-off change slowly enough to be worked out once for this many samples.
    private const int ControlInterval = 16;

    public static float LengthOf(Tone[] tones, float held) => tones.Max(tone => (float?)tone.EndTime(held)) ?? 0;

    public static float[] Render(Tone[] tones, float frequency, float held, float transpose)
    {
        // The extra sample makes up for truncation and gives even an empty list of tones a buffer
        // of one.
        var samples = new float[(int)(LengthOf(tones, held) * Rate) + 1];
        // Seeded by the transposition, so the same call repeats the same noise; 0.25 gives seed
        // 25.
        var noise = new Random((int)(transpose * 100));
        foreach (var tone in tones)
        {
            for (var repeat = 0; repeat < tone.Times; repeat++)
            {
                var rest = samples.AsSpan((int)((tone.At + repeat * tone.Every) * Rate));
                var shift = RatioOf(transpose + repeat * tone.Rise);
                Add(tone, frequency, shift, held, noise, rest);
            }
        }
        return samples;
    }

    private static void Add(Tone tone, float frequency, float shift, float held, Random noise, Span<float> output)
    {
        var length = tone.RingTime(held);
        var count = Math.Min(output.Length, (int)(length * Rate));
        Filter lowPass = default,
            highPass = default;
        highPass.Tune(tone.HighPass * shift, 0.7f);
        float phase = 0,
            modulatorPhase = 0,
            advance = 0;
        for (var i = 0; i < count; i++)
        {
            var time = i / Rate;
            if (i % ControlInterval == 0)
            {
                var progress = Math.Min(1, time / (tone.Sweep > 0 ? tone.Sweep : length));
                var wobble = RatioOf(tone.Vibrato * MathF.Sin(time * tone.VibratoRate * MathF.Tau));
                advance = Glide(tone.Pitch, progress) * frequency * shift * wobble / Rate;
                if (tone.LowPass.Length > 0)
                    lowPass.Tune(Glide(tone.LowPass, progress) * shift, tone.Resonance);
            }

            var level = tone.LevelAt(time, held);
            var bend = tone.Modulation == 0 ? 0 : tone.Modulation * level * MathF.Sin(modulatorPhase * MathF.Tau);
            var sample =
                tone.Wave == Waveform.Noise
                    ? noise.NextSingle() * 2 - 1
                    : Oscillate(tone.Wave, Wrap(phase + bend), advance);
            phase = Wrap(phase + advance);
            modulatorPhase = Wrap(modulatorPhase + advance * tone.Modulator);

            if (tone.LowPass.Length > 0)
                sample = lowPass.Next(sample).Low;
            if (tone.HighPass > 0)
                sample = highPass.Next(sample).High;
            // Applied after the filters, so that their ringing fades too, and before the
            // overdrive, so that quieter parts distort less.
            sample *= level;
            output[i] += (tone.Drive > 0 ? MathF.Tanh(sample * (1 + tone.Drive)) : sample) * tone.Volume;
        }
    }

    /// <summary>
    /// A square is the difference of two saws half a cycle apart: 0.5 - -0.5 = 1 at phase 0.25, and
    /// -1 at 0.75.
    /// </summary>
    private static float Oscillate(Waveform wave, float phase, float advance) =>
        wave switch
        {
            Waveform.Triangle => 1 - 4 * Math.Abs(Wrap(phase + 0.25f) - 0.5f),
            Waveform.Square => Saw(Wrap(phase + 0.5f), advance) - Saw(phase, advance),
            Waveform.Saw => Saw(phase, advance),
            _ => MathF.Sin(phase * MathF.Tau),
        };

    // The jump is rounded off over two samples; left sharp, it folds back as harsh overtones that are out of tune.
    private static float Saw(float phase, float advance)
    {
        // With an advance of 0.1, phase 0.05 gives an after of 0.5, lifting -0.9 to -0.65; at
        // phase 0 the result is 0.
        var after = Math.Max(0, 1 - phase / advance);
        var before = Math.Max(0, 1 - (1 - phase) / advance);
        return 2 * phase - 1 + after * after - before * before;
    }

    /// <summary>
    /// Interpolates by ratio, so equal times cover equal intervals: [100, 400] at 0.5 gives 200.
    /// Needs at least one key, and none that is zero.
    /// </summary>
    private static float Glide(float[] keys, float progress)
    {
        var last = keys.Length - 1;
        var index = (int)(progress * last);
        return keys[index] * MathF.Pow(keys[Math.Min(index + 1, last)] / keys[index], progress * last - index);
    }

    private static float RatioOf(float semitones) => MathF.Pow(2, semitones / 12);

    /// <summary>
    /// Floor also brings a negative bend into range: -0.25 becomes 0.75.
    /// </summary>
    private static float Wrap(float phase) => phase - MathF.Floor(phase);
}
