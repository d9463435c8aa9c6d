/*
 * Drives the desktop notifier with a fake clock, a recording log and a shell script that plays the
 * notification program. Of two reminders, the first is delivered when due and the second is
 * cancelled. Script and test talk through files in a temporary folder, so order matters: the test
 * waits for the process id, creates the go file, waits for the process to end, and only then
 * delivers again and reads the outcome.
 */
using System.Diagnostics;
using Orvel.Desktop.Services;

namespace Orvel.Tests;

public sealed class DesktopNotifierTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("orvel-").FullName;
    private readonly FakeClock _clock = new();
    private readonly RecordingLog _log = new();

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [LinuxTheory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(null, true)]
    public void A_due_reminder_goes_to_the_notifier_or_else_to_the_log_and_coming_back_cancels_the_rest(
        int? exit,
        bool logged
    )
    {
        var (script, calls) = (Path.Combine(_root, "notify"), Path.Combine(_root, "calls"));
        // With null no script is written, so there is nothing to start, and the first due delivery
        // alone must put the reminder in the log.
        if (exit is { } code)
            WriteNotifier(script, calls, code);
        var notifier = new DesktopNotifier(_clock, _root, new Log(_log), script);
        Schedule(notifier, "The patrol is back", "-n 'x'; packs full", _clock.UtcNow.AddMinutes(1));
        Schedule(notifier, "A chest has sprung open", "Blueprints", _clock.UtcNow.AddHours(1));
        notifier.DeliverDue();
        Assert.False(File.Exists(calls));

        _clock.Advance(TimeSpan.FromMinutes(1));
        notifier.DeliverDue();
        if (exit is not null)
        {
            var pid = WaitForCall(calls);
            // A notifier still at work has not failed.
            notifier.DeliverDue();
            Assert.Empty(_log.Infos);
            File.WriteAllText(calls + ".go", "");
            WaitForExit(pid);
            // By the end of this delivery an exit code of 1 must have logged the reminder, and 0
            // nothing.
            notifier.DeliverDue();
            var icon = Path.Combine(_root, "sprites", "notifications", "big.svg");
            Assert.Equal(
                $"--app-name|Orvel|--icon|{icon}|--|The patrol is back|-n 'x'; packs full|\n",
                File.ReadAllText(calls)
            );
        }
        string[] told = logged ? ["Reminder: The patrol is back: -n 'x'; packs full"] : [];
        Assert.Equal(told, _log.Infos);

        notifier.CancelAll();
        _clock.Advance(TimeSpan.FromHours(2));
        notifier.DeliverDue();
        Assert.Equal(told, _log.Infos);
        // The second reminder's hour passes within these two, so another line in the calls would
        // mean it was not cancelled.
        Assert.Equal(exit is null ? 0 : 1, File.Exists(calls) ? File.ReadAllLines(calls).Length : 0);
    }

    private static void Schedule(DesktopNotifier notifier, string title, string text, DateTime time)
    {
        // The reminder is sent in the channel's name, not by its id.
        notifier.RegisterChannel(new NotificationChannel("reminders", "Orvel", NotificationImportance.High, ""));
        notifier.Schedule(new Notification(title, text, "small", "big", time), "reminders");
    }

    // A notifier that adds its arguments to the calls, leaves its process id beside them, waits to be let go by a
    // file beside them (or by their removal at the test's end), and exits as told. The temporary folder's path may
    // hold a space or a quote, so the shell is given it in quotes.
    private static void WriteNotifier(string script, string calls, int exit)
    {
        var (list, pid, go) = (Quoted(calls), Quoted(calls + ".pid"), Quoted(calls + ".go"));
        File.WriteAllText(
            script,
            $"#!/bin/sh\n{{ printf '%s|' \"$@\"; echo; }} >> {list}\necho $$ > {pid}\n"
                + $"while [ ! -e {go} ] && [ -e {list} ]; do sleep 0.01; done\nexit {exit}\n"
        );
        File.SetUnixFileMode(script, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    /// <summary>
    /// Nothing can be escaped inside single quotes, so each quote closes the string, adds an
    /// escaped one and opens it again: a'b becomes 'a'\''b'.
    /// </summary>
    private static string Quoted(string path) => $"'{path.Replace("'", "'\\''")}'";

    private static int WaitForCall(string calls)
    {
        var waited = Stopwatch.StartNew();
        // The script's echo ends the id with a line feed; before that the file may be empty or cut
        // short, and parsing it would mislead.
        while (!File.Exists(calls + ".pid") || File.ReadAllText(calls + ".pid") is not [.., '\n'])
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), "The notifier was never started.");
            Thread.Sleep(10);
        }
        return int.Parse(File.ReadAllText(calls + ".pid"));
    }

    private static void WaitForExit(int pid)
    {
        var waited = Stopwatch.StartNew();
        // Linux keeps this folder until the ended process has been reaped.
        while (Directory.Exists($"/proc/{pid}"))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), "The notifier never ended.");
            Thread.Sleep(10);
        }
    }
}
