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

    /// <param name="step">Acts, and returns the seconds of game time until the next step, or null at the end.</param>
    public Series(Unit owner, Func<float?> step) => (_owner, _step, _advance) = (owner, step, Advance);

    public ValueTask Run()
    {
        var ended = _ended.Wait();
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
                _owner.World.Wait.Seconds(seconds).OnCompleted(_advance);
            else
                _ended.Raise();
        }
    }
}
