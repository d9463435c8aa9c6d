using System.Globalization;

namespace Orvel.Engine.Audio;

/// <summary>One instrument's line in a tune, written as named phrases and the order to play them in.</summary>
public sealed class MusicTrack
{
    public Instrument Instrument = null!;
    public float Volume = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan;

    /// <summary>The level of an echo that bounces from side to side.</summary>
    public float Echo;

    /// <summary>Beats that each word of a phrase lasts.</summary>
    public float Step = 0.5f;

    /// <summary>
    /// Words are notes (C4, F#3, Bb2), chords (C4+E4), "-" to hold and "." to rest; "|" is only for the eye.
    /// Drums need no spaces: "x..o" is a hit, two rests and a soft hit.
    /// </summary>
    public Dictionary<string, string> Phrases = [];

    /// <summary>Names of phrases, each with an optional shift in semitones ("a a:5 b:-2"); all in turn if empty.</summary>
    public string Play = "";

    /// <summary>The notes, repeated to fill a loop.</summary>
    internal List<Note> Notes(int loopBeats)
    {
        var score = Read();
        while (score.Beats > 0 && score.Beats < loopBeats)
            WriteTo(score);
        return score.Notes;
    }

    internal string? FindFault(int loopBeats)
    {
        if (Instrument == null)
            return "a track has no instrument";
        try
        {
            var beats = Read().Beats;
            return loopBeats % beats == 0
                ? null
                : FormattableString.Invariant($"{Instrument.Name} plays {beats} beats in a loop of {loopBeats}");
        }
        catch (FormatException fault)
        {
            return $"{Instrument.Name}: {fault.Message}";
        }
    }

    private Score Read()
    {
        var score = new Score(Step);
        WriteTo(score);
        return score;
    }

    private void WriteTo(Score score)
    {
        foreach (var entry in Play == "" ? [.. Phrases.Keys] : Score.Words(Play))
        {
            var parts = entry.Split(':');
            if (!Phrases.TryGetValue(parts[0], out var phrase))
                throw new FormatException($"there is no phrase \"{parts[0]}\"");
            score.Append(phrase, parts.Length > 1 ? int.Parse(parts[1], CultureInfo.InvariantCulture) : 0);
        }
    }
}
