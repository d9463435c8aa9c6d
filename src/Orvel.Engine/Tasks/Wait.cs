using System.Runtime.CompilerServices;

namespace Orvel.Engine.Tasks;

/// <summary>
/// Waits that resume on the main loop, in the order in which they began and never in the frame in which they began.
/// Waiting allocates nothing. A cancelled wait throws when it resumes.
/// </summary>
public sealed class Wait(GameTime time, Log log)
{
    private readonly List<Sleeper> _sleepers = [];

    public Awaitable NextFrame(CancellationToken cancellation = default) =>
        new(this, new(0, 0, null, false, cancellation));

    /// <summary>Waits in game time, which stands still in a pause.</summary>
    public Awaitable Seconds(float seconds, CancellationToken cancellation = default) =>
        new(this, new(time.Elapsed + seconds, 0, null, false, cancellation));

    /// <summary>Waits in real time, which runs on in a pause and on a slow machine, where frames are clamped.</summary>
    public Awaitable RealSeconds(float seconds, CancellationToken cancellation = default) =>
        new(this, new(0, time.RealElapsed + seconds, null, false, cancellation));

    /// <summary>Tests the condition now and then once a frame.</summary>
    public Awaitable Until(Func<bool> condition, CancellationToken cancellation = default) =>
        new(this, new(0, 0, condition, true, cancellation));

    /// <inheritdoc cref="Until"/>
    public Awaitable While(Func<bool> condition, CancellationToken cancellation = default) =>
        new(this, new(0, 0, condition, false, cancellation));

    internal void ResumeDue()
    {
        var count = _sleepers.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var sleeper = _sleepers[i];
            try
            {
                if (sleeper.Frame < time.Frame && sleeper.Alarm.IsDue(time))
                    sleeper.Resume();
                else
                    _sleepers[kept++] = sleeper;
            }
            catch (Exception exception)
            {
                log.Exception(exception);
            }
        }
        _sleepers.RemoveRange(kept, count - kept);
    }

    private void Sleep(Alarm alarm, Action resume) => _sleepers.Add(new Sleeper(alarm, time.Frame, resume));

    /// <summary>One wait; it begins when it is awaited.</summary>
    public readonly struct Awaitable : ICriticalNotifyCompletion
    {
        private readonly Wait _owner;
        private readonly Alarm _alarm;

        internal Awaitable(Wait owner, Alarm alarm) => (_owner, _alarm) = (owner, alarm);

        public bool IsCompleted =>
            _alarm.Cancellation.IsCancellationRequested || _alarm.Condition?.Invoke() == _alarm.Expected;

        public Awaitable GetAwaiter() => this;

        public void GetResult() => _alarm.Cancellation.ThrowIfCancellationRequested();

        public void OnCompleted(Action continuation) => _owner.Sleep(_alarm, continuation);

        public void UnsafeOnCompleted(Action continuation) => OnCompleted(continuation);
    }

    internal readonly record struct Alarm(
        double GameTime,
        double RealTime,
        Func<bool>? Condition,
        bool Expected,
        CancellationToken Cancellation
    )
    {
        // Frame lengths are single precision, so sixty sixtieths can fall just short of a second.
        private const double Tolerance = 1e-5;

        public bool IsDue(GameTime time) =>
            Cancellation.IsCancellationRequested
            || (
                time.Elapsed + Tolerance >= GameTime
                && time.RealElapsed + Tolerance >= RealTime
                && (Condition is null || Condition() == Expected)
            );
    }

    private readonly record struct Sleeper(Alarm Alarm, int Frame, Action Resume);
}
