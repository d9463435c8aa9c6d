using System.ComponentModel;
using System.Diagnostics;

namespace Orvel.Desktop.Services;

/// <summary>
/// Keeps reminders until they are due, then shows them through the desktop's notifier, or logs those that it cannot
/// show.
/// </summary>
public sealed class DesktopNotifier(IClock clock, string contentRoot, Log log, string linuxNotifier = "notify-send")
    : INotifier
{
    private readonly Dictionary<string, string> _channelNames = [];
    private readonly List<(Notification Reminder, string Sender)> _pending = [];
    private readonly List<(Notification Reminder, Process Notifier)> _showing = [];

    public void CancelAll() => _pending.Clear();

    public void RegisterChannel(NotificationChannel channel) => _channelNames[channel.Id] = channel.Name;

    public void Schedule(Notification notification, string channelId) =>
        _pending.Add((notification, _channelNames[channelId]));

    public void DeliverDue()
    {
        LogFailedShows();
        while (_pending.FindIndex(entry => entry.Reminder.FireTime <= clock.UtcNow) is >= 0 and var index)
        {
            var (reminder, sender) = _pending[index];
            _pending.RemoveAt(index);
            if (TryShow(reminder, sender) is { } notifier)
                _showing.Add((reminder, notifier));
            else
                LogReminder(reminder);
        }
    }

    // A notifier that is there but finds no notification service on the desktop says so only by how it exits, which
    // may take it a while; the game does not wait for it.
    private void LogFailedShows()
    {
        for (var i = 0; i < _showing.Count; i++)
        {
            var (reminder, notifier) = _showing[i];
            if (!notifier.HasExited)
                continue;
            if (notifier.ExitCode != 0)
                LogReminder(reminder);
            notifier.Dispose();
            _showing.RemoveAt(i--);
        }
    }

    private void LogReminder(Notification reminder) => log.Info($"Reminder: {reminder.Title}: {reminder.Text}");

    private Process? TryShow(Notification reminder, string sender)
    {
        if (CommandFor(reminder, sender) is not { } command)
            return null;
        try
        {
            return Process.Start(command);
        }
        catch (Win32Exception)
        {
            // The notifier is not installed.
            return null;
        }
    }

    // The texts travel as arguments of their own, so nothing in them is ever read as a command.
    private ProcessStartInfo? CommandFor(Notification reminder, string sender)
    {
        if (OperatingSystem.IsLinux())
        {
            var icon = Path.Combine(contentRoot, "sprites", "notifications", reminder.LargeIcon.Value + ".svg");
            return new(linuxNotifier, ["--app-name", sender, "--icon", icon, "--", reminder.Title, reminder.Text]);
        }
        const string Script =
            "on run texts\ndisplay notification (item 2 of texts) with title (item 1 of texts)\nend run";
        return OperatingSystem.IsMacOS() ? new("osascript", ["-e", Script, reminder.Title, reminder.Text]) : null;
    }
}
