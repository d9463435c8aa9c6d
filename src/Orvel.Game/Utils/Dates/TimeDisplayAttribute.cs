namespace Orvel.Game.Utils;

/// <summary>Marks an authored number as a duration, so that tools can show it as one.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TimeDisplayAttribute(TimeIn timeIn) : Attribute
{
    public readonly TimeIn timeIn = timeIn;

    public static TimeSpan GetTimeSpan(float value, TimeIn timeIn) =>
        timeIn switch
        {
            TimeIn.Milliseconds => TimeSpan.FromMilliseconds(value),
            TimeIn.Seconds => TimeSpan.FromSeconds(value),
            TimeIn.Minutes => TimeSpan.FromMinutes(value),
            TimeIn.Hours => TimeSpan.FromHours(value),
            TimeIn.Days => TimeSpan.FromDays(value),
            _ => throw new ArgumentOutOfRangeException(nameof(timeIn)),
        };
}
