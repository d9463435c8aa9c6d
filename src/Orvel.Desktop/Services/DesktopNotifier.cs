using System.ComponentModel;
using System.Diagnostics;

namespace Orvel.Desktop.Services;

/// <summary>Keeps reminders until they are due, then shows them through the desktop's notifier or logs them.</summary>
public sealed class DesktopNotifier(IClock clock, string contentRoot, Log log) : INotifier
{
    private readonly Dictionary<string, string> _channelNames = [];
    private readonly List<(Notification Reminder, string Sender)> _pending = [];

    public void CancelAll() => _pending.Clear();

    public void RegisterChannel(NotificationChannel channel) => _channelNames[channel.Id] = channel.Name;

    public void Schedule(Notification notification, string channelId) =>
        _pending.Add((notification, _channelNames[channelId]));

    public void DeliverDue()
    {
        while (_pending.FindIndex(entry => entry.Reminder.FireTime <= clock.UtcNow) is >= 0 and var index)
        {
            var (reminder, sender) = _pending[index];
            _pending.RemoveAt(index);
            if (!TryShow(reminder, sender))
                log.Info($"Reminder: {reminder.Title}: {reminder.Text}");
        }
    }

    private bool TryShow(Notification reminder, string sender)
    {
        if (CommandFor(reminder, sender) is not { } command)
            return false;
        try
        {
            using var process = Process.Start(command);
            return process is not null;
        }
        catch (Win32Exception)
        {
            // The notifier is not installed.
            return false;
        }
    }

    // The texts travel as arguments of their own, so nothing in them is ever read as a command.
    private ProcessStartInfo? CommandFor(Notification reminder, string sender)
    {
        if (OperatingSystem.IsLinux())
        {
            var icon = Path.Combine(contentRoot, "sprites", "notifications", reminder.LargeIcon.Value + ".svg");
            return new("notify-send", ["--app-name", sender, "--icon", icon, "--", reminder.Title, reminder.Text]);
        }
        const string Script =
            "on run texts\ndisplay notification (item 2 of texts) with title (item 1 of texts)\nend run";
        return OperatingSystem.IsMacOS() ? new("osascript", ["-e", Script, reminder.Title, reminder.Text]) : null;
    }
}
