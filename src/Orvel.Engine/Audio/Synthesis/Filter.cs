/*
 * Splits a signal into low and high parts, one sample for each call of Next, which carries its
 * state in _band and _low. Tune leaves that state alone, so it can be called between samples; its
 * resonance must not be zero.
 */
namespace Orvel.Engine.Audio;

/// <summary>A two-pole state-variable filter, which stays stable while its cut-off is swept.</summary>
internal struct Filter
{
    private float _slope;
    private float _damping;
    private float _band;
    private float _low;

    public void Tune(float cutOff, float resonance)
    {
        // The cap, 19,845 Hz at this sample rate, keeps the tangent away from half the rate, where
        // it would shoot up to infinity.
        _slope = MathF.Tan(MathF.PI * Math.Min(cutOff / AudioMixer.SampleRate, 0.45f));
        _damping = 1 / resonance;
    }

    public (float Low, float High) Next(float input)
    {
        var band = (_band + _slope * (input - _low)) / (1 + _slope * (_slope + _damping));
        var low = _low + _slope * band;
        _band = 2 * band - _band;
        _low = 2 * low - _low;
        return (low, input - _damping * band - low);
    }
}
