/*
 * Compares the clock's day and Monday with the dates saved in the state on each tick. Where the
 * clock is ahead, it runs the matching modules' Reset, stores the new date and then publishes the
 * event, so a subscriber that asks ShouldResetDay or ShouldResetWeek already gets false. Days go
 * before weeks, and on a Monday both can run in one tick.
 */
using Meta.ResettableModule;

namespace Orvel.Game.Meta;

/// <summary>Runs the daily and weekly resets: one of each, however long the player was away.</summary>
public sealed class ResettableModule : MetaModuleBase<ResettableModuleState>, ITickEntry
{
    private readonly IReadOnlyList<IDailyResettable> _daily;
    private readonly IReadOnlyList<IWeeklyResettable> _weekly;
    private readonly ITimeProvider _time;
    private readonly Broker<WeekResetEvent> _weekReset;
    private readonly Broker<DayResetEvent> _dayReset;

    public ResettableModule(
        IReadOnlyList<IDailyResettable> daily,
        IReadOnlyList<IWeeklyResettable> weekly,
        ITimeProvider time,
        StatesSerializer serializer,
        ResettableModuleStateBuilder stateBuilder,
        Broker<WeekResetEvent> weekReset,
        Broker<DayResetEvent> dayReset,
        Log log
    )
        : base(serializer, stateBuilder)
    {
        _daily = daily;
        _weekly = weekly;
        _time = time;
        _weekReset = weekReset;
        _dayReset = dayReset;
        log.Info($"Last daily reset: {State.lastResetDay}. Last weekly reset: {State.lastResetWeek}");
    }

    /// <summary>
    /// Strictly later, so a clock that is set back resets nothing until it has passed the saved day
    /// again.
    /// </summary>
    public bool ShouldResetDay() => _time.GetDay() > State.lastResetDay;

    public bool ShouldResetWeek() => _time.GetWeekStart() > State.lastResetWeek;

    public void Tick()
    {
        if (ShouldResetDay())
        {
            foreach (var module in _daily)
                module.Reset();
            // Stored after the loop: if a module's Reset throws, the old day stays and a later
            // tick runs the whole list again.
            State.lastResetDay = _time.GetDay();
            _dayReset.Publish(new DayResetEvent());
        }

        if (ShouldResetWeek())
        {
            foreach (var module in _weekly)
                module.Reset();
            State.lastResetWeek = _time.GetWeekStart();
            _weekReset.Publish(new WeekResetEvent());
        }
    }
}
