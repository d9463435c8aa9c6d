/*
 * Stands in for a device by logging when a reminder is scheduled and when the first one falls due.
 * SchedulePush fills the list that a background loop, started by the constructor, polls.
 */
namespace Orvel.Game.Meta;

/// <summary>Writes reminders to the log, where there is no notification service.</summary>
public sealed class PushProviderEditor : IPushProvider
{
    private readonly List<Push> _pushes = [];
    private readonly Log _log;

    public PushProviderEditor(ITimeProvider time, Wait wait, Log log)
    {
        _log = log;
        log.Info("[PUSH]: Editor Notifications enabled!");
        // The loop is not awaited, so construction returns at once; Forget is given the log.
        ReportFirstDue(time, wait).Forget(log);
    }

    public void Reset() { }

    public void SchedulePush(string title, string description, DateTime fireTime)
    {
        var push = new Push(title, description, fireTime);
        // Push is a record and compares by value, so the same title, text and time are logged
        // once.
        if (_pushes.Contains(push))
            return;
        _log.Info($"[PUSH | Scheduled to {fireTime}]: {title}: {description}");
        _pushes.Add(push);
    }

    private async Task ReportFirstDue(ITimeProvider time, Wait wait)
    {
        Push? due = null;
        while (due is null)
        {
            await wait.Seconds(1);
            // Find returns null while nothing is due, which keeps the loop going. After the first
            // hit the method ends.
            due = _pushes.Find(push => push.FireTime <= time.GetTime());
        }
        _log.Info($"[PUSH | Finished]: '{due.Title}': '{due.Description}'");
    }

    private sealed record Push(string Title, string Description, DateTime FireTime);
}
