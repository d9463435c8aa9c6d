namespace Orvel.Tests;

public class WaitTests
{
    [Fact]
    public void A_pause_holds_game_time_waits_but_not_real_ones()
    {
        using var test = new TestWorld();
        var (scaled, real) = (Await(test.World.Wait.Seconds(1)), Await(test.World.Wait.RealSeconds(1)));
        test.World.Time.Scale = 0;
        test.Run(1);
        Assert.Equal((false, true), (scaled.IsCompleted, real.IsCompleted));

        test.World.Time.Scale = 1;
        test.Step(59);
        Assert.False(scaled.IsCompleted);
        test.Step();
        Assert.True(scaled.IsCompleted);
    }

    [Fact]
    public void A_real_wait_counts_slow_frames_whole()
    {
        using var test = new TestWorld();
        var minute = Await(test.World.Wait.RealSeconds(60));
        test.Step(299, seconds: 0.2f);
        Assert.False(minute.IsCompleted);
        test.Step(1, seconds: 0.2f);
        Assert.True(minute.IsCompleted);
    }

    [Fact]
    public void Forgotten_tasks_log_failures_but_end_quietly_with_their_owner()
    {
        using var test = new TestWorld();
        var owner = test.World.Add(new Node());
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

    private static async Task Await(Wait.Awaitable wait) => await wait;
}
