namespace Orvel.Driver;

/// <summary>A notification service that only keeps what is scheduled.</summary>
public sealed class FakeNotifier : INotifier
{
    public List<Notification> Pending { get; } = [];

    public void CancelAll() => Pending.Clear();

    public void RegisterChannel(NotificationChannel channel) { }

    public void Schedule(Notification notification, string channelId) => Pending.Add(notification);
}
