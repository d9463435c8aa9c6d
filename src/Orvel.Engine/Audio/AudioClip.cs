namespace Orvel.Engine.Audio;

/// <summary>A sound or a tune, as a recipe: tones at set times and tracks of notes. Rendered when first needed.</summary>
[AssetFolder("sounds")]
public sealed class AudioClip : Asset, IChecked
{
    private Task<float[]>? _rendering;
    private float? _length;

    public Tone[] Tones = [];
    public MusicTrack[] Tracks = [];

    /// <summary>Beats a minute.</summary>
    public float Tempo = 120;

    /// <summary>When set, the clip is a loop of this many beats, whose ringing notes wrap round to its start.</summary>
    public int LoopBeats;

    /// <summary>Semitones by which everything is shifted: the cheap way to a variant.</summary>
    public float Transpose;

    /// <summary>Loudness against other clips. The recipe's own levels only set the balance within it.</summary>
    public float Volume = 1;

    /// <summary>How much of a room is heard, from 0 to 1.</summary>
    public float Reverb;

    /// <summary>Seconds.</summary>
    public float Length => _length ??= Synthesiser.LengthOf(this);

    internal float SecondsPerBeat => 60 / Tempo;

    internal float[]? RenderedSamples => _rendering is { IsCompletedSuccessfully: true } done ? done.Result : null;

    public void Check(ContentCheck check)
    {
        foreach (var fault in Faults())
            check.Fail(fault);
    }

    internal Task RenderInBackground(Log log)
    {
        if (_rendering != null)
            return _rendering;
        _rendering = Task.Run(() => Synthesiser.Render(this));
        _rendering.Forget(log);
        return _rendering;
    }

    private IEnumerable<string> Faults()
    {
        if (Tones.Length + Tracks.Length == 0)
            yield return "has neither tones nor tracks";
        foreach (var track in Tracks)
        {
            if (track.FindFault(LoopBeats) is { } fault)
                yield return $"tracks: {fault}";
        }
    }
}
