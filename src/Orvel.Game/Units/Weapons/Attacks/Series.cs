namespace Orvel.Game.Units;

/// <summary>
/// Runs the steps of an attack with waits between them, until they end or their owner is destroyed.
/// An async loop would do the same, but would allocate at every attack of every enemy in a crowd.
/// </summary>
internal sealed class Series
{
    private readonly Signal _ended = new();
    private readonly Unit _owner;
    private readonly Func<float?> _step;
    private readonly Action _advance;
    private readonly bool _keepsTime;
    private float _due;

    /// <param name="step">Acts, and returns the seconds of game time until the next step, or null at the end.</param>
    /// <param name="keepsTime">
    /// Counts each pause from the moment the step before was due rather than from the frame that ran it, so that on a
    /// slow machine the steps keep their pace, still at most one a frame.
    /// </param>
    public Series(Unit owner, Func<float?> step, bool keepsTime = false) =>
        (_owner, _step, _advance, _keepsTime) = (owner, step, Advance, keepsTime);

    public ValueTask Run()
    {
        var ended = _ended.Wait();
        _due = _owner.World.Time.Now;
        Advance();
        return ended;
    }

    private void Advance()
    {
        float? pause = null;
        try
        {
            if (_owner.Exists())
                pause = _step();
        }
        finally
        {
            if (pause is { } seconds)
                _owner.World.Wait.Seconds(Reschedule(seconds)).OnCompleted(_advance);
            else
                _ended.Raise();
        }
    }

    // The wait until the next step. Kept in time, it leaves out how late this step ran after its due moment, unless it
    // ran more than a frame late: then something else than the frame's length held it up, and the pause counts from now.
    private float Reschedule(float pause)
    {
        var time = _owner.World.Time;
        var late = _keepsTime ? time.OverdueInFrame(_due) : 0;
        _due = time.Now - late + pause;
        return pause - late;
    }
}
