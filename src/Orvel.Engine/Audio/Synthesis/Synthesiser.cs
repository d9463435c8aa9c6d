/*
 * Render sizes a buffer to hold everything until it has rung out, then adds the clip's own tones
 * and each track's notes and echoes. Reverberation follows, and a loop's overhang is folded back
 * only after that, so that the room's tail wraps round too. Levelling comes last because it
 * measures the finished sum. RingTime and AddTrack must agree on when notes and echoes sound, or
 * endings would be cut off.
 */
namespace Orvel.Engine.Audio;

/// <summary>Renders a clip's recipe into left and right samples in turn; the same recipe gives the same samples.</summary>
public static class Synthesiser
{
    private const int Rate = AudioMixer.SampleRate;
    private const int Echoes = 2;
    private const float EchoBeats = 0.75f;

    // At volume 1, the root mean square of a clip's loudest tenth of a second.
    private const float Loudness = 0.3f;
    /// <summary>
    /// Counted in samples of both channels: 4,410 frames make 8,820 values.
    /// </summary>
    private const int LoudnessWindow = Rate / 10 * 2;

    public static float[] Render(AudioClip clip)
    {
        var stereo = new float[FramesIn(RingTime(clip)) * 2];
        Add(stereo, ToneRenderer.Render(clip.Tones, 1, 0, clip.Transpose), 0, 1, 0);
        foreach (var track in clip.Tracks)
            AddTrack(stereo, clip, track);
        if (clip.Reverb > 0)
            Room.Apply(stereo, clip.Reverb);
        if (clip.LoopBeats > 0)
            stereo = WrapRound(stereo, FramesIn(clip.Length) * 2);
        Normalise(stereo, clip.Volume);
        return stereo;
    }

    /// <summary>
    /// A loop lasts exactly its beats, however long its notes ring: 16 beats at a tempo of 120 are
    /// 8 seconds.
    /// </summary>
    internal static float LengthOf(AudioClip clip) =>
        clip.LoopBeats > 0 ? clip.LoopBeats * clip.SecondsPerBeat : RingTime(clip);

    private static float RingTime(AudioClip clip)
    {
        var beat = clip.SecondsPerBeat;
        var end = ToneRenderer.LengthOf(clip.Tones, 0);
        foreach (var track in clip.Tracks)
        {
            // The last echo starts 2 * 0.75 = 1.5 beats after its note, so the buffer must reach
            // that much further.
            var echoing = track.Echo > 0 ? Echoes * EchoBeats : 0;
            foreach (var note in track.Notes(clip.LoopBeats))
                end = Math.Max(
                    end,
                    (note.Start + echoing) * beat + ToneRenderer.LengthOf(track.Instrument.Tones, note.Held * beat)
                );
        }
        return end + (clip.Reverb > 0 ? Room.Tail : 0);
    }

    private static void AddTrack(float[] stereo, AudioClip clip, MusicTrack track)
    {
        var beat = clip.SecondsPerBeat;
        // Notes of equal pitch and duration share one rendering. Strength is not part of the key
        // because it is applied as gain when the samples are added.
        var rendered = new Dictionary<(float Frequency, float Held), float[]>();
        foreach (var note in track.Notes(clip.LoopBeats))
        {
            if (!rendered.TryGetValue((note.Frequency, note.Held), out var mono))
            {
                mono = ToneRenderer.Render(track.Instrument.Tones, note.Frequency, note.Held * beat, clip.Transpose);
                rendered.Add((note.Frequency, note.Held), mono);
            }

            var gain = track.Volume * note.Strength;
            Add(stereo, mono, note.Start * beat, gain, track.Pan);
            for (var echo = 1; echo <= Echoes && track.Echo > 0; echo++)
            {
                // Each echo is quieter than the one before: an Echo of 0.5 gives 0.5 and then 0.25
                // of the note's gain, first towards the left and then the right.
                gain *= track.Echo;
                Add(stereo, mono, (note.Start + echo * EchoBeats) * beat, gain, echo % 2 == 0 ? 0.7f : -0.7f);
            }
        }
    }

    private static void Add(float[] stereo, float[] mono, float at, float gain, float pan)
    {
        // Sine and cosine keep the total power even across the pan: -1 is left only, and 0 gives
        // both sides about 0.71.
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        // A start past the end yields an empty span, and the loop below stops at the shorter of
        // the two, so nothing is written outside the buffer.
        var output = stereo.AsSpan(Math.Min(stereo.Length, FramesIn(at) * 2));
        for (var i = 0; i < Math.Min(mono.Length, output.Length / 2); i++)
        {
            output[i * 2] += mono[i] * gain * left;
            output[i * 2 + 1] += mono[i] * gain * right;
        }
    }

    private static float[] WrapRound(float[] stereo, int length)
    {
        var loop = new float[length];
        // In a loop of 8 samples, sample 10 is added to sample 2. The length is even, so left
        // stays left and right stays right.
        for (var i = 0; i < stereo.Length; i++)
            loop[i % length] += stereo[i];
        return loop;
    }

    private static void Normalise(float[] stereo, float volume)
    {
        double energy = 0,
            mostEnergy = 0;
        var peak = 0f;
        for (var i = 0; i < stereo.Length; i++)
        {
            // Keeps a running sum over the window by adding the newest square and removing the one
            // that drops out. A clip shorter than the window is measured as if silence filled the
            // rest.
            var leaving = i < LoudnessWindow ? 0 : stereo[i - LoudnessWindow];
            energy += stereo[i] * stereo[i] - leaving * leaving;
            mostEnergy = Math.Max(mostEnergy, energy);
            peak = Math.Max(peak, Math.Abs(stereo[i]));
        }
        // Silence has no level to scale, and the gain below would divide by zero.
        if (peak == 0)
            return;

        // The smaller gain wins, so loudness gives way to the ceiling: at volume 1, a level of 0.1
        // asks for 3, but a peak of 0.5 allows only 1.9.
        var gain = Math.Min(Loudness * volume / (float)Math.Sqrt(mostEnergy / LoudnessWindow), Limiter.Ceiling / peak);
        foreach (ref var sample in stereo.AsSpan())
            sample *= gain;
    }

    private static int FramesIn(float seconds) => (int)Math.Round((double)seconds * Rate);
}
