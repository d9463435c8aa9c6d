namespace Orvel.Game.Utils;

/// <summary>Calendar arithmetic, in UTC.</summary>
public static class DateTimeUtils
{
    public static DateTime ConvertFromUnixTimestamp(double seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    public static TimeSpan ConvertToUnixTimestamp(DateTime time) => time.ToUniversalTime() - DateTime.UnixEpoch;

    /// <summary>Midnight of the latest <paramref name="startOfWeek"/> on or before the given day.</summary>
    public static DateTime StartOfWeek(this DateTime dateTime, DayOfWeek startOfWeek) =>
        dateTime.AddDays(-((dateTime.DayOfWeek - startOfWeek + 7) % 7)).Date;
}
