/*
 * Wraps a count of seconds and converts it implicitly, so that a definition can state a plain
 * number and callers can take an int, a float or a TimeSpan.
 */
namespace Orvel.Game.Data;

/// <summary>A duration in whole seconds, as definitions state it.</summary>
public struct SerializedTime(int seconds)
{
    public int seconds = seconds;

    public int Seconds
    {
        readonly get => seconds;
        set => seconds = value;
    }

    public static implicit operator SerializedTime(int seconds) => new(seconds);

    public static implicit operator TimeSpan(SerializedTime time) => TimeSpan.FromSeconds(time.seconds);

    public static implicit operator int(SerializedTime time) => time.seconds;

    public static implicit operator float(SerializedTime time) => time.seconds;

    public static SerializedTime operator *(SerializedTime time, int factor) => new(time.seconds * factor);

    /// <summary>
    /// Splits the hours of the shorter overload into days: 90061 seconds give 25 h, 1 min, 1 s
    /// there, and 1 day, 1 h, 1 min, 1 s here.
    /// </summary>
    public readonly void Deconstruct(out int days, out int hours, out int minutes, out int secs)
    {
        Deconstruct(out var totalHours, out minutes, out secs);
        (days, hours) = Math.DivRem(totalHours, 24);
    }

    /// <summary>
    /// Hours run on past 24 here.
    /// </summary>
    public readonly void Deconstruct(out int hours, out int minutes, out int secs) =>
        (hours, minutes, secs) = (seconds / 3600, seconds / 60 % 60, seconds % 60);

    public override readonly string ToString() => TimeSpan.FromSeconds(seconds).Prettify(displaySeconds: false);
}
