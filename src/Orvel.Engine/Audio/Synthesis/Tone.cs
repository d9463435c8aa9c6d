namespace Orvel.Engine.Audio;

/// <summary>One oscillator through a filter and an envelope: what every sound is layered from. Times are seconds.</summary>
public sealed class Tone
{
    public Waveform Wave;
    public float Volume = 1;
    public float At;

    /// <summary>Frequencies passed through in turn: in hertz, or as multiples of the note when one is played.</summary>
    public float[] Pitch = [1];

    /// <summary>Cut-off frequencies passed through in turn, in hertz; empty leaves the tone unfiltered.</summary>
    public float[] LowPass = [];
    public float HighPass;
    public float Resonance = 0.7f;

    /// <summary>How long the pitch and the cut-off take to run through their values; 0 is the whole tone.</summary>
    public float Sweep;

    public float Attack = 0.003f;
    public float Decay = 0.2f;

    /// <summary>The level that the decay ends on, kept while a note is held; at 0 the tone ends there.</summary>
    public float Sustain;
    public float Release = 0.06f;

    /// <summary>A second oscillator at this multiple of the pitch bends the first, for bells and metal.</summary>
    public float Modulator;

    /// <summary>How far it bends, in cycles; this fades with the envelope.</summary>
    public float Modulation;

    /// <summary>Semitones of wobble.</summary>
    public float Vibrato;

    [Within(0, 200)]
    public float VibratoRate = 6;

    /// <summary>Overdrive; 0 is clean.</summary>
    public float Drive;

    [Within(0, 50)]
    public int Times = 1;
    public float Every = 0.1f;

    /// <summary>Semitones by which each repeat is higher than the one before.</summary>
    public float Rise;

    internal float RingTime(float held) => Sustain > 0 ? Math.Max(held, Attack) + Release : Attack + Decay;

    internal float EndTime(float held) => At + (Times - 1) * Every + RingTime(held);

    internal float LevelAt(float time, float held)
    {
        var left = Math.Clamp(1 - (time - Attack) / Decay, 0, 1);
        var level = Math.Min(time / Attack, Sustain + (1 - Sustain) * left * left * left);
        return Sustain > 0 ? level * Math.Clamp((RingTime(held) - time) / Release, 0, 1) : level;
    }
}
