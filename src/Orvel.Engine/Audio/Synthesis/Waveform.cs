namespace Orvel.Engine.Audio;

/// <summary>The shape of a tone's oscillator.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}
