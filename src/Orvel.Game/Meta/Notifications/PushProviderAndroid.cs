/*
 * Passes reminders on to the host's notifier. Reset must run before SchedulePush, because it
 * registers the channel that scheduling refers to; MobileNotificationManager does so in its
 * constructor.
 */
namespace Orvel.Game.Meta;

/// <summary>Schedules reminders with the device's notification service.</summary>
public sealed class PushProviderAndroid(World world) : IPushProvider
{
    private INotifier Notifier => world.Host.Notifier;

    public void Reset()
    {
        Notifier.CancelAll();
        // The channel is registered under the same Product.Name that SchedulePush passes, so
        // change both together.
        Notifier.RegisterChannel(
            new NotificationChannel(
                Product.Name,
                Product.Name,
                NotificationImportance.High,
                $"{Product.Name} Notifications"
            )
        );
    }

    public void SchedulePush(string title, string description, DateTime fireTime) =>
        Notifier.Schedule(
            new Notification(title, description, "notification_small_icon", "notification_big_icon", fireTime),
            Product.Name
        );
}
