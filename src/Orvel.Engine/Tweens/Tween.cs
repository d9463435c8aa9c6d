using System.Runtime.CompilerServices;

namespace Orvel.Engine.Tweens;

/// <summary>
/// A change over time. It plays from the next tween update, on active and inactive nodes alike, and reads its start
/// value then. Once it is part of a <see cref="Sequence"/>, only that sequence can end it.
/// </summary>
public abstract class Tween
{
    private const float Tolerance = 1e-5f;

    // Beyond this, a frame is a smaller share of the running time than a float keeps well.
    private const float LongestRun = 1000;

    private bool _hasBegun;
    private int _pass;
    private int _foldedPasses;
    private TaskCompletionSource? _completed;

    private protected Tween(Tweener tweener) => Tweener = tweener;

    /// <summary>False once the tween has completed or was killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsComplete { get; private set; }

    /// <summary>Multiplies the passing time.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The length of one pass.</summary>
    public abstract float Duration { get; }

    internal Tweener Tweener { get; }
    internal Ease Ease { get; set; }
    internal float Delay { get; set; }
    internal int Passes { get; set; } = 1;
    internal LoopMode LoopMode { get; set; }
    internal bool IsUnscaled { get; set; }
    internal bool IsNested { get; set; }
    internal object? Owner { get; set; }
    internal Action? Played { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Ended { get; set; }
    internal float Elapsed { get; set; }

    internal float TotalDuration => Passes < 0 ? float.PositiveInfinity : Delay + Duration * Passes;

    internal bool IsOwnerGone => Owner is Node { IsDestroyed: true } or Component { IsDestroyed: true };

    /// <summary>Stops where it is, without the completion callback.</summary>
    public void Kill()
    {
        if (!IsNested)
            End();
    }

    /// <summary>Jumps to the end. The tween's own completion callback always runs; those inside a sequence on request.</summary>
    public void Complete(bool withCallbacks = false)
    {
        if (!IsNested && Passes >= 0)
            Seek(TotalDuration, withCallbacks, notifyCompletion: true);
    }

    /// <summary>Awaiting a tween resumes when it completes, and never if it is killed.</summary>
    public TaskAwaiter GetAwaiter() => (IsComplete ? Task.CompletedTask : (_completed ??= new()).Task).GetAwaiter();

    /// <summary>Ends when the tween has completed or was killed.</summary>
    public Task WhenEnded()
    {
        if (!IsActive)
            return Task.CompletedTask;
        var ended = new TaskCompletionSource();
        Ended += ended.SetResult;
        return ended.Task;
    }

    /// <summary>Moves forwards to a time, counted from before the delay.</summary>
    internal void Seek(float time, bool withCallbacks, bool notifyCompletion)
    {
        if (!IsActive || time + Tolerance < Delay)
            return;
        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
            if (withCallbacks)
                Tweener.Log.Guard(Played);
        }

        var isAtEnd = time + Tolerance >= TotalDuration;
        var played = MathF.Max(time - Delay, 0);
        var passInRun =
            isAtEnd ? Math.Max(Passes - 1, 0)
            : Duration > 0 ? (int)(played / Duration)
            : 0;
        var pass = _foldedPasses + passInRun;
        for (; _pass < pass && IsActive; _pass++)
            FinishPass(withCallbacks);
        if (IsActive)
            Show(
                isAtEnd ? Duration
                    // A sequence that holds a loop without end is endless itself: its first pass must not read 0 × ∞.
                    : passInRun > 0 ? played - passInRun * Duration
                    : played,
                pass,
                withCallbacks
            );
        if (!isAtEnd || !IsActive)
            return;

        IsComplete = true;
        IsActive = false;
        if (notifyCompletion)
            Tweener.Log.Guard(Completed);
        _completed?.TrySetResult();
        RaiseEnded();
    }

    /// <summary>
    /// Takes the whole passes out of the running time of a loop without end, which would otherwise grow until a
    /// frame no longer counts: after days the loop would stand still.
    /// </summary>
    internal void FoldPasses()
    {
        if (Passes >= 0 || Duration is <= 0 or float.PositiveInfinity || Elapsed - Delay < LongestRun)
            return;
        // One pass is left in, so that the rounding of what is taken out cannot bring the time before the start.
        var passes = PassInRun(Elapsed) - 1;
        var folded = Elapsed - passes * Duration;
        // Nor may it move the time into another pass: a frame that adds no time, as in a pause, would play a pass's
        // end again or the next one early. A later frame folds instead.
        if (PassInRun(folded) != 1)
            return;
        Elapsed = folded;
        _foldedPasses += passes;
        PassesFolded(passes);
    }

    private int PassInRun(float time) => (int)(MathF.Max(time - Delay, 0) / Duration);

    /// <summary>Makes a nested tween playable again, for the next pass of its sequence.</summary>
    internal virtual void Rewind() => (IsActive, IsComplete, _pass, _foldedPasses) = (true, false, 0, 0);

    internal virtual void End()
    {
        IsActive = false;
        RaiseEnded();
    }

    private protected virtual void Begin() { }

    private protected virtual void FinishPass(bool withCallbacks) { }

    private protected virtual void PassesFolded(int passes) { }

    private protected abstract void Show(float timeInPass, int pass, bool withCallbacks);

    private void RaiseEnded()
    {
        var ended = Ended;
        Ended = null;
        Tweener.Log.Guard(ended);
    }
}
