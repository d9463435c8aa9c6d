namespace Orvel.Game.Units;

/// <summary>Settings of <see cref="PeriodicTriggerState"/>.</summary>
public sealed class PeriodicTriggerData : TriggerStateData, IChecked
{
    [Within(0, 100)]
    public float period;
    public bool firstEnterThenPeriod;

    /// <summary>Starts the period over at each firing; without it, the period runs out only once.</summary>
    public bool globalTimer;

    public void Check(ContentCheck check) =>
        check.Require(
            globalTimer ? maxPassCount != 1 : maxPassCount > 0,
            "globalTimer and a maxPassCount of 0 are both needed for a timer that repeats"
        );
}

/// <summary>Fires when a period has passed. The period starts when the trigger is first asked.</summary>
public sealed class PeriodicTriggerState(PeriodicTriggerData data, GameTime time)
    : TriggerBaseState<PeriodicTriggerData>(data)
{
    private float? _previousTime;
    private bool _firstPassed;

    protected override bool TriggerCondition(FSMState previousState)
    {
        if (!_firstPassed)
        {
            _firstPassed = true;
            _previousTime = time.Now;
            return Data.firstEnterThenPeriod;
        }

        if (_previousTime is not { } since || time.Now - since < Data.period)
            return false;
        _previousTime = Data.globalTimer ? time.Now : null;
        return true;
    }
}
