namespace Orvel.Driver;

/// <summary>A notification service that only keeps what is scheduled, and only on a channel registered first.</summary>
public sealed class FakeNotifier : INotifier
{
    private readonly HashSet<string> _channels = [];

    public List<Notification> Pending { get; } = [];

    public void CancelAll() => Pending.Clear();

    public void RegisterChannel(NotificationChannel channel) => _channels.Add(channel.Id);

    public void Schedule(Notification notification, string channelId)
    {
        if (!_channels.Contains(channelId))
            throw new InvalidOperationException($"No notification channel {channelId} is registered.");
        Pending.Add(notification);
    }
}
