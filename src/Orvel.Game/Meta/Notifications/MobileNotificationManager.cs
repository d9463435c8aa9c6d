/*
 * Turns the finish times of the patrol, the rare weapon chest and the energy refill into reminders
 * whenever the game is paused. The pause event drives everything: a pause asks the three modules
 * for their times and schedules those that are running, and a resume clears the lot. No state is
 * kept here beyond the references.
 */
namespace Orvel.Game.Meta;

/// <summary>Schedules reminders of the running timers on going to the background, and cancels them on return.</summary>
public sealed class MobileNotificationManager : IEntryPoint
{
    private readonly MobileNotificationsConfig _texts;
    private readonly IPushProvider _push;
    private readonly PatrolModule _patrol;
    private readonly ChestSystemModule _chests;
    private readonly RestorableResourcesModule _energy;

    public MobileNotificationManager(
        MobileNotificationsConfig texts,
        PauseListener pauseListener,
        IPushProvider push,
        PatrolModule patrol,
        ChestSystemModule chests,
        RestorableResourcesModule energy
    )
    {
        _texts = texts;
        _push = push;
        _patrol = patrol;
        _chests = chests;
        _energy = energy;
        pauseListener.PauseEvent += OnPause;
        // Clears reminders still pending from an earlier run, and lets a provider prepare itself
        // before the first one is scheduled.
        push.Reset();
    }

    private void OnPause(bool pause)
    {
        if (!pause)
        {
            _push.Reset();
            return;
        }

        // The out time is used only when the module reports a running timer, so an idle one brings
        // no reminder.
        if (_patrol.TryGetPatrolFinishTime(out var patrolFull))
            Schedule(_texts.patrolFinishedText, patrolFull);
        if (_chests.HasOpeningRareWeaponChest(out var chestOpen))
            Schedule(_texts.weaponChestOpenedText, chestOpen);
        if (_energy.IsRestoringEnergy(out var energyFull))
            Schedule(_texts.energyRestoredText, energyFull);
    }

    private void Schedule(MobileNotificationsConfig.NotificationText text, DateTime time) =>
        _push.SchedulePush(text.title, text.description, time);
}
