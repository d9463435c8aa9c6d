namespace Orvel.Game.Meta;

/// <summary>The clock of all meta timers. Days and weeks turn over in UTC for every player.</summary>
public interface ITimeProvider
{
    DateTime GetTime();

    /// <summary>Today at 00:00.</summary>
    DateTime GetDay();

    /// <summary>This week's Monday at 00:00.</summary>
    DateTime GetWeekStart();
}
