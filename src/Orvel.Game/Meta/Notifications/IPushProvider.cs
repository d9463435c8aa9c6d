namespace Orvel.Game.Meta;

/// <summary>Schedules reminders that are shown outside the game.</summary>
public interface IPushProvider
{
    /// <summary>Cancels every pending reminder.</summary>
    void Reset();

    void SchedulePush(string title, string description, DateTime fireTime);
}
