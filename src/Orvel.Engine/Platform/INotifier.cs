namespace Orvel.Engine.Platform;

/// <summary>Shows reminders outside the game when their time comes.</summary>
public interface INotifier
{
    void CancelAll();

    void RegisterChannel(NotificationChannel channel);

    void Schedule(Notification notification, string channelId);
}

/// <summary>One reminder. Its icons are named sprites, and its time is in UTC.</summary>
public sealed record Notification(
    string Title,
    string Text,
    AssetName<Sprite> SmallIcon,
    AssetName<Sprite> LargeIcon,
    DateTime FireTime
);

/// <summary>The sender that the player sees reminders come from.</summary>
public sealed record NotificationChannel(string Id, string Name, NotificationImportance Importance, string Description);

/// <summary>How much a channel's reminders may intrude, on the notification service's scale.</summary>
public enum NotificationImportance
{
    High = 4,
}
