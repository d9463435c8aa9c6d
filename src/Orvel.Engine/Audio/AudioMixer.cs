namespace Orvel.Engine.Audio;

/// <summary>Sums the playing sources of a world through two buses into one stereo signal that never clips.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44_100;
    public const float SilentDecibels = -80;

    // The volume that the game starts with, and the gain at which it is comfortable.
    private const float UsualDecibels = -29;
    private const float UsualGain = 0.42f;

    // Taken literally the buses' range would be all but silent below the usual volume and 50 times
    // louder at the top, so the decibels are flattened on either side of it.
    private const float QuieterSlope = 0.6f;
    private const float LouderSlope = 0.25f;
    private const int VoiceCount = 48;

    private readonly World _world;
    private readonly Lock _gate = new();
    private readonly Limiter _limiter = new();
    private readonly Voice[] _voices = new Voice[VoiceCount];
    private readonly float[] _decibels = [UsualDecibels, UsualDecibels];
    private readonly float[] _gains = [UsualGain, UsualGain];
    private bool _hasOutput;

    public AudioMixer(World world)
    {
        _world = world;
        for (var i = 0; i < _voices.Length; i++)
            _voices[i] = new Voice(_gate);
    }

    /// <summary>Raised whenever a source starts a clip, whether or not anything can be heard.</summary>
    public event Action<AudioClip>? Played;

    /// <summary>Says that a sound device is listening. Until one is, no clip is ever rendered.</summary>
    public void ConnectOutput()
    {
        _hasOutput = true;
        foreach (var voice in _voices)
        {
            if (voice.Clip is { } playing)
                Preload(playing);
        }

        // An effect must sound on its frame. A tune is large and can start a moment late.
        foreach (var clip in _world.Content.All<AudioClip>().Where(clip => clip.LoopBeats == 0))
            Preload(clip);
    }

    /// <summary>Sets the volume of "SoundVolume" or "MusicVolume".</summary>
    public void SetDecibels(string parameter, float decibels)
    {
        lock (_gate)
            _decibels[(int)BusOf(parameter)] = decibels;
    }

    /// <summary>Has the clip rendered in the background, so that it is ready when played.</summary>
    public Task Preload(AudioClip clip) => _hasOutput ? clip.RenderInBackground(_world.Log) : Task.CompletedTask;

    /// <summary>Fills the buffer with the next left and right samples in turn. Safe to call from any thread.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (_gate)
        {
            ReadOnlySpan<float> targets = [GainOf(_decibels[0]), GainOf(_decibels[1])];
            foreach (var voice in _voices)
                voice.MixInto(stereo, _gains[(int)voice.Bus], targets[(int)voice.Bus]);
            targets.CopyTo(_gains);
            _limiter.Apply(stereo);
        }
    }

    internal Voice Start(AudioSource source, AudioClip clip)
    {
        Preload(clip);
        var chosen = _voices[0];
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                if (voice.Expendability > chosen.Expendability)
                    chosen = voice;
            }
            chosen.Start(source, clip);
        }
        Played?.Invoke(clip);
        return chosen;
    }

    private static float GainOf(float decibels)
    {
        if (decibels <= SilentDecibels)
            return 0;
        var change = decibels - UsualDecibels;
        return UsualGain * MathF.Pow(10, change * (change < 0 ? QuieterSlope : LouderSlope) / 20);
    }

    private static AudioBus BusOf(string parameter) =>
        parameter switch
        {
            "SoundVolume" => AudioBus.Sound,
            "MusicVolume" => AudioBus.Music,
            _ => throw new ArgumentException($"The mixer has no parameter \"{parameter}\".", nameof(parameter)),
        };
}
