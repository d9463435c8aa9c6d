/*
 * Turns phrase text into timed notes, counting time in whole steps that carry on from one Append
 * to the next. A word made up only of drum signs, holds and rests takes a step for each sign; any
 * other word is a note or chord and takes one step.
 */
namespace Orvel.Engine.Audio;

/// <summary>Collects the notes of written phrases, one after another.</summary>
internal sealed class Score(float step)
{
    /// <summary>
    /// The blanks stand for the sharps, so a letter's index is its distance from C in semitones: E
    /// is 4, F is 5 and A is 9.
    /// </summary>
    private const string Scale = "C D EF G A B";
    private const float SoftHit = 0.45f;

    private int _steps;
    /// <summary>
    /// Notes from this index on are still sounding, and a hold lengthens them all, so a chord is
    /// held as a whole.
    /// </summary>
    private int _firstSounding;

    public List<Note> Notes { get; } = [];

    public float Beats => _steps * step;

    public static string[] Words(string text) => text.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);

    public void Append(string phrase, int semitones)
    {
        foreach (var word in Words(phrase))
        {
            if (word.All("xo.-".Contains))
            {
                foreach (var sign in word)
                    AppendSign(sign);
                continue;
            }

            _firstSounding = Notes.Count;
            foreach (var name in word.Split('+'))
                Notes.Add(new Note(Beats, step, FrequencyOf(name, semitones), 1));
            _steps++;
        }
    }

    private void AppendSign(char sign)
    {
        if (sign != '-')
            _firstSounding = Notes.Count;
        // Runs only for a hold, since any other sign has just moved the index to the end. At a
        // step of 0.5, "C4 - -" gives one note held for 1.5 beats; a hold after a rest finds
        // nothing to lengthen.
        for (var i = _firstSounding; i < Notes.Count; i++)
            Notes[i] = Notes[i] with { Held = Notes[i].Held + step };
        if (sign is 'x' or 'o')
            Notes.Add(new Note(Beats, step, 1, sign == 'x' ? 1 : SoftHit));
        _steps++;
    }

    private static float FrequencyOf(string name, int semitones)
    {
        if (name is not [>= 'A' and <= 'G', .. "" or "#" or "b", >= '0' and <= '8'])
            throw new FormatException($"\"{name}\" is not a note");
        var accidental =
            name[1] == '#' ? 1
            : name[1] == 'b' ? -1
            : 0;
        // A4 gives 9 and so exactly 440 Hz; Bb2 gives 11 - 1 - 24 = -14, about 116.5 Hz.
        var aboveC4 = Scale.IndexOf(name[0]) + accidental + (name[^1] - '4') * 12 + semitones;
        return 440 * MathF.Pow(2, (aboveC4 - 9) / 12f);
    }
}
