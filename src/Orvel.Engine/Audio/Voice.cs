namespace Orvel.Engine.Audio;

/// <summary>One of the mixer's fixed channels. Started on the main thread and read on the sound device's.</summary>
internal sealed class Voice(Lock gate)
{
    // Cutting a wave off in mid-swing clicks, so a released voice fades; music takes its time.
    private const float SoundFade = 0.06f;
    private const float MusicFade = 0.5f;

    private AudioSource? _owner;
    private bool _loop;
    private float _volume;
    private float _fade;
    private int _position;

    public AudioClip? Clip { get; private set; }

    public AudioBus Bus { get; private set; }

    /// <summary>How little is lost by taking this voice for a new sound.</summary>
    public int Expendability =>
        Clip == null ? int.MaxValue
        : _loop ? -1
        : _position;

    public void Start(AudioSource source, AudioClip clip)
    {
        (_owner, Clip, _loop, _volume, Bus) = (source, clip, source.Loop, source.Volume, source.Bus);
        (_position, _fade) = (0, 1);
    }

    /// <summary>Fades out, unless the voice has since been given to another source.</summary>
    public void Release(AudioSource source)
    {
        lock (gate)
        {
            if (_owner == source)
                _owner = null;
        }
    }

    /// <summary>Adds to the stereo output, with the bus's gain gliding between two values.</summary>
    public void MixInto(Span<float> output, float fromGain, float toGain)
    {
        // A clip stopped before any of it was heard stays unheard, even when it was still being rendered: a tune
        // takes a moment to render, and its scene may be left in that moment.
        if (_owner == null && _position == 0)
            Clip = null;

        // A clip that is still being rendered starts as soon as it is ready.
        if (Clip?.RenderedSamples is not { } samples)
            return;

        var fadeStep = _owner != null ? 0 : 1 / ((_loop ? MusicFade : SoundFade) * AudioMixer.SampleRate);
        for (var i = 0; i < output.Length; i += 2)
        {
            if (_position >= samples.Length && _loop)
                _position = 0;
            _fade -= fadeStep;
            if (_position >= samples.Length || _fade <= 0)
            {
                (Clip, _owner) = (null, null);
                return;
            }

            var gain = float.Lerp(fromGain, toGain, (float)i / output.Length) * _volume * _fade;
            output[i] += samples[_position++] * gain;
            output[i + 1] += samples[_position++] * gain;
        }
    }
}
