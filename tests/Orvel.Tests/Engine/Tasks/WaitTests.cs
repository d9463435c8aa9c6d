/*
 * Checks the waits of a world: what time they count, in which frame they resume, and how they end
 * when cancelled or when the task around them fails. Tests start a wait, usually through Await,
 * which turns it into a Task whose state can be read. They then step the world by hand, because a
 * pending wait moves on only with its frames.
 */
namespace Orvel.Tests;

public class WaitTests
{
    [Fact]
    public void A_pause_holds_game_time_waits_but_not_real_ones()
    {
        using var test = new TestWorld();
        // Both waits begin before the pause, so the scaled one must stand still from its very
        // start.
        var (scaled, real) = (Await(test.World.Wait.Seconds(1)), Await(test.World.Wait.RealSeconds(1)));
        test.World.Time.Scale = 0;
        test.Run(1);
        Assert.Equal((false, true), (scaled.IsCompleted, real.IsCompleted));

        test.World.Time.Scale = 1;
        // 59 frames of 1/60 s fall just short of the second and the 60th completes it, so the
        // paused time was not counted.
        test.Step(59);
        Assert.False(scaled.IsCompleted);
        test.Step();
        Assert.True(scaled.IsCompleted);

        var afterPause = Await(test.World.Wait.Seconds(0.5f));
        test.Run(0.5f);
        Assert.True(afterPause.IsCompleted);
    }

    [Fact]
    public void Slow_frames_count_whole_in_real_time_and_as_a_tenth_of_a_second_in_game_time()
    {
        using var test = new TestWorld();
        var (real, game) = (Await(test.World.Wait.RealSeconds(60)), Await(test.World.Wait.Seconds(30)));
        // 299 frames give 59.8 s of real time but, at 0.1 s a frame, only 29.9 s of game time. The
        // 300th brings both to their end, at 60 and 30.
        test.Step(299, seconds: 0.2f);
        Assert.Equal((false, false), (real.IsCompleted, game.IsCompleted));
        test.Step(1, seconds: 0.2f);
        Assert.Equal((true, true), (real.IsCompleted, game.IsCompleted));
    }

    [Fact]
    public void Forgotten_tasks_log_failures_but_end_quietly_with_their_owner()
    {
        using var test = new TestWorld();
        Task.FromException(new InvalidOperationException("failed at once")).Forget(test.World.Log);
        test.Log.TakeError("failed at once");
        var owner = test.World.Add(new Node());
        // Both tasks wait one second. Destroying the owner cancels this one's wait, so its own
        // exception is never reached and the cancellation isn't logged.
        FailAfter("cancelled", owner.DestroyToken).Forget(test.World.Log);
        FailAfter("ran on", default).Forget(test.World.Log);
        owner.Destroy();
        test.RunUntil(() => test.Log.Errors.Count > 0);
        test.Log.TakeError("ran on");

        async Task FailAfter(string message, CancellationToken cancellation)
        {
            await Await(test.World.Wait.Seconds(1, cancellation));
            throw new InvalidOperationException(message);
        }
    }

    [Fact]
    public void A_wait_begun_in_a_frame_resumes_in_a_later_one()
    {
        using var test = new TestWorld();
        var gaps = new List<int>();
        // The waits are begun inside an update, where a wait of no length could wrongly resume in
        // the same frame and give a gap of 0.
        test.World.Add(new Node()).Add(new OnFirstUpdate(() => _ = Measure(test.World.Wait.NextFrame())));
        test.World.Add(new Node()).Add(new OnFirstUpdate(() => _ = Measure(test.World.Wait.Seconds(0))));
        test.Step(3);
        Assert.Equal([1, 1], gaps);

        async Task Measure(Wait.Awaitable wait)
        {
            var begun = test.World.Time.Frame;
            await wait;
            gaps.Add(test.World.Time.Frame - begun);
        }
    }

    [Fact]
    public void A_cancelled_wait_ends_in_the_next_frame_whatever_it_waited_for()
    {
        using var test = new TestWorld();
        var owner = test.World.Add(new Node());
        // The condition never comes true, so only the cancellation can end this wait.
        var waiting = Await(test.World.Wait.Until(() => false, owner.DestroyToken));
        owner.Destroy();
        test.Step(2);
        Assert.True(waiting.IsCanceled);
    }

    private sealed class OnFirstUpdate(Action action) : Component
    {
        private bool _done;

        protected override void OnUpdate()
        {
            if (!_done)
                action();
            _done = true;
        }
    }

    /// <summary>
    /// An async method that ends with an OperationCanceledException gives a cancelled task rather
    /// than a failed one, which IsCanceled relies on.
    /// </summary>
    private static async Task Await(Wait.Awaitable wait) => await wait;
}
