/*
 * Cuts one UTC reading down to midnight of its day or of its week's Monday.
 */
namespace Orvel.Game.Meta;

/// <summary>Reads the device's clock.</summary>
public sealed class TimeProvider(IClock clock) : ITimeProvider
{
    public DateTime GetTime() => clock.UtcNow;

    public DateTime GetDay() => GetTime().Date;

    public DateTime GetWeekStart() => DateTimeUtils.StartOfWeek(GetTime(), DayOfWeek.Monday);
}
