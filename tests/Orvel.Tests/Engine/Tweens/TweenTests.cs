/*
 * Checks the tweens and sequences of a world by letting them drive _value or a node and comparing
 * the result after a known time. Most tests use To, a linear run of one second from the current
 * value, so the expected number follows from the time elapsed. Tests of long loops raise Speed for
 * a single frame to cover days or a thousand seconds, then set it back to 1 and look for jumps or
 * repeated callbacks. The rest cover sequences, completing, killing, owners, delays and pauses.
 */
namespace Orvel.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestWorld _test = new();
    /// <summary>
    /// The tweens made by To read their start from here and write here, and a test may also set it
    /// in between.
    /// </summary>
    private float _value;

    private Tweener Tweens => _test.World.Tweens;

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(LoopMode.Restart, 2.5f)]
    [InlineData(LoopMode.Yoyo, 7.5f)]
    [InlineData(LoopMode.Incremental, 12.5f)]
    public void The_second_pass_follows_the_loop_mode(LoopMode mode, float expected)
    {
        // 1.25 s is a quarter into the second pass. Restart begins at 0 again and gives 2.5, Yoyo
        // comes back from 10 to 7.5, and Incremental goes on from 10 to 12.5.
        To(10).Loop(-1, mode);
        _test.Run(1.25f);
        Assert.Equal(expected, _value, 0.01);
    }

    [Theory]
    [InlineData(1, LoopMode.Restart)]
    [InlineData(7, LoopMode.Restart)]
    [InlineData(30, LoopMode.Restart)]
    [InlineData(7, LoopMode.Yoyo)]
    [InlineData(7, LoopMode.Incremental)]
    public void A_tween_that_has_looped_for_days_still_moves_by_each_frame(int days, LoopMode mode)
    {
        var tween = To(10).Loop(-1, mode);
        // One long frame runs it to the start of a pass just after the days: an even one, which goes forwards.
        const float frame = 1 / 16f;
        // For one day this makes the frame count as 86402 s, which is as many passes. The frame is
        // a power of two, so the division loses nothing.
        tween.Speed = (days * 86400 + 2) / frame;
        _test.Step(seconds: frame);
        tween.Speed = 1;
        var start = _value;
        // After 30 days a single float of seconds can only move in steps of 0.25, so a loop that
        // kept its time that way would lose frames of 1/60 s.
        _test.Run(0.25f);
        Assert.Equal(2.5f, _value - start, 0.01);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(30)]
    public void A_spin_that_has_turned_for_days_still_turns_by_each_frame(int days)
    {
        var node = _test.World.Add(new Node());
        var spin = node.TweenRotateBy(Vector3.UnitZ * 360, 4).WithEase(Ease.Linear).Loop(-1, LoopMode.Incremental);
        const float frame = 1 / 16f;
        spin.Speed = (days * 86400 + 2) / frame;
        _test.Step(seconds: frame);
        spin.Speed = 1;
        // That frame turned it by days of passes, worked out as roughly as a single float holds them.
        _test.Step();
        for (var i = 0; i < 30; i++)
        {
            // The angle can jump by a whole turn between frames. Adding 540, taking the rest by
            // 360 and subtracting 180 undoes this: from 179.5 to -179 is -358.5, which becomes
            // 1.5.
            var before = TurnAboutZ(node.LocalRotation);
            _test.Step();
            // A quarter turn a second.
            Assert.Equal(1.5, (TurnAboutZ(node.LocalRotation) - before + 540) % 360 - 180, 0.01);
        }
    }

    [Theory]
    [InlineData(0, 0, 360)]
    [InlineData(90, 90, 0)]
    [InlineData(30, 45, 60)]
    public void A_spin_about_any_axes_turns_smoothly_through_the_first_fold(float pitch, float yaw, float roll)
    {
        var node = _test.World.Add(new Node());
        var spin = node.TweenRotateBy(new Vector3(pitch, yaw, roll), 4)
            .WithEase(Ease.Linear)
            .Loop(-1, LoopMode.Incremental);
        const float frame = TestWorld.FrameSeconds;
        // One frame takes the spin to 999.5 s, so the second that follows passes 1000 s.
        spin.Speed = 999.5f / frame;
        _test.Step();
        spin.Speed = 1;
        // A second of frames, across the point where the loop's passes are first folded.
        for (var i = 0; i < 60; i++)
        {
            var before = node.LocalRotation;
            _test.Step();
            // This is the angle between the two rotations. Abs is there because a quaternion and
            // its negative are the same rotation, and Min because rounding above 1 would make Acos
            // return NaN. The fastest case turns 1.5 degrees a frame, so more than 2 is a jump.
            var turn = 2 * Math.Acos(Math.Min(Math.Abs(Quaternion.Dot(before, node.LocalRotation)), 1)) * 180 / Math.PI;
            Assert.InRange(turn, 0, 2);
        }
    }

    [Fact]
    public void A_pause_just_after_a_long_loop_is_folded_plays_no_callback_again()
    {
        // This frame ends a hair after a pass, and folding it rounds back over that pass's start.
        const float pass = 0.163702831f;
        var calls = 0;
        var loop = Tweens.Sequence().AppendInterval(pass).AppendCallback(() => calls++).Loop(-1);
        // In a frame of 1/60 s this gives 1446.64 s, just past the end of pass 8837. The second
        // played later adds six more.
        loop.Speed = 86798.5156f;
        _test.Step();
        var beforePause = calls;

        _test.World.Time.Scale = 0;
        // Paused frames move the loop by nothing, yet they still must not cross the start of the
        // pass again and repeat its callback.
        _test.Step(3);
        Assert.Equal(beforePause, calls);

        (_test.World.Time.Scale, loop.Speed) = (1, 1);
        _test.Run(1);
        // 1446.64 s and then 1 s hold 8843 whole passes.
        Assert.Equal(8843, calls);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_sequence_plays_the_endless_loop_it_holds_also_after_a_thousand_seconds(int passes)
    {
        var sequence = Tweens.Sequence().Append(To(10).Loop(-1)).Loop(passes);
        _test.Run(0.5f);
        Assert.Equal(5, _value, 0.01);

        // A thousand seconds are whole passes of the inner loop, so the value is back at 5 and a
        // further 0.25 s brings it to 7.5.
        sequence.Speed = 1000 / TestWorld.FrameSeconds;
        _test.Step();
        sequence.Speed = 1;
        _test.Run(0.25f);
        // Even with a single pass the sequence can't finish, because the loop inside it has no
        // end.
        Assert.True(sequence.IsActive);
        Assert.Equal(7.5f, _value, 0.01);
    }

    [Fact]
    public void A_sequence_reads_each_start_value_when_its_turn_comes_and_shields_its_parts()
    {
        var second = To(20);
        Tweens.Sequence().Append(To(10)).AppendInterval(1).Append(second);
        // The sequence owns its parts, so killing one directly has no effect.
        second.Kill();
        _test.Run(2.5f);
        // The second tween starts at 2 s from the 10 it finds then, and is halfway to 20. Had it
        // read its start when it was made, it would be at 10.
        Assert.Equal(15, _value, 0.01);
    }

    [Theory]
    [InlineData(true, "early late done")]
    [InlineData(false, "early done")]
    public void Completing_runs_pending_nested_callbacks_once_and_only_on_request(bool withCallbacks, string expected)
    {
        var calls = new List<string>();
        var inner = Tweens
            .Sequence()
            .AppendCallback(() => calls.Add("early"))
            .Append(To(10))
            .AppendCallback(() => calls.Add("late"));
        var outer = Tweens.Sequence().Append(inner).OnComplete(() => calls.Add("done"));
        // By now "early" has played and the inner tween is halfway, so only "late" and "done" are
        // pending.
        _test.Run(0.5f);
        outer.Complete(withCallbacks);
        // The second call, and the time run after it, must not play anything again.
        outer.Complete(withCallbacks);
        _test.Run(1);
        Assert.Equal((expected, 10), (string.Join(' ', calls), _value));
    }

    [Fact]
    public void A_tween_dies_with_its_owner_without_completing()
    {
        var owner = _test.World.Add(new Node());
        var tween = To(10).OwnedBy(owner).OnComplete(() => Assert.Fail("completed"));
        var ended = tween.WhenEnded();
        owner.Destroy(0.5f);
        _test.Run(2);
        // The owner goes after half a second, with the value near 5. A frame moves it by 0.17,
        // which the tolerance allows for.
        Assert.Equal(5, _value, 0.2);
        Assert.True(ended.IsCompleted);
    }

    [Fact]
    public void An_unscaled_tween_plays_through_a_pause_and_a_scaled_one_waits_for_it_to_end()
    {
        var node = _test.World.Add(new Node());
        To(10).Unscaled();
        node.TweenScale(2, 1);
        _test.World.Time.Scale = 0;
        _test.Run(1);
        Assert.Equal((10f, 1f), (_value, node.LocalScale.X));
    }

    [Fact]
    public void A_tween_of_no_length_lands_on_its_end()
    {
        Tweens.To(() => _value, value => _value = value, 10, 0);
        _test.Step();
        Assert.Equal(10, _value);
    }

    [Fact]
    public void A_delayed_tween_holds_its_start_through_the_delay_and_is_awaited_to_its_end()
    {
        var awaited = Await(To(10).WithDelay(0.5f));
        _test.Run(0.25f);
        _value = 2;
        _test.Run(0.2f);
        Assert.Equal(2, _value);
        _test.Run(1);
        // The start is read when the delay ends: from 2, with 0.95 of the way to 10 done, the
        // value is 9.6. A start read at creation would give 9.5.
        Assert.Equal(9.6f, _value, 0.05);
        Assert.False(awaited.IsCompleted);
        _test.Run(0.1f);
        Assert.Equal((true, 10f), (awaited.IsCompleted, _value));

        static async Task Await(Tween tween) => await tween;
    }

    [Fact]
    public void A_joined_tween_starts_with_the_item_appended_last()
    {
        var node = _test.World.Add(new Node());
        Tweens
            .Sequence()
            .Append(To(10))
            .Join(node.TweenLocalMoveY(4, 1).WithEase(Ease.Linear))
            .AppendInterval(1)
            .Join(node.TweenScale(3, 1).WithEase(Ease.Linear));
        _test.Run(0.5f);
        Assert.Equal(0, Vector3.Distance(new(5, 2, 1), new(_value, node.LocalPosition.Y, node.LocalScale.X)), 0.01);
        _test.Run(1);
        // The scale is joined to the interval, which starts at 1 s, so at 1.5 s it is halfway from
        // 1 to 3 while the first two tweens are done.
        Assert.Equal(0, Vector3.Distance(new(10, 4, 2), new(_value, node.LocalPosition.Y, node.LocalScale.X)), 0.01);
    }

    [Fact]
    public void A_nodes_tweens_are_completed_and_killed_through_the_node()
    {
        var node = _test.World.Add(new Node());
        node.TweenScale(3, 1);
        node.LocalJump(Vector3.Zero, 1, 2, 1);
        _test.Run(0.25f);
        // Two hops in one second last half a second each, so a quarter second in is the top of the
        // first.
        Assert.Equal(1, node.LocalPosition.Y, 0.01);
        Tweens.Complete(node);
        Assert.Equal(0, Vector3.Distance(new Vector3(3), node.LocalScale), 0.0001);

        node.TweenScale(1, 1);
        _test.Run(0.25f);
        // Kill leaves the node where it stands, whereas Complete above put it at the end value.
        Tweens.Kill(node);
        var killedAt = node.LocalScale;
        _test.Run(1);
        Assert.Equal(killedAt, node.LocalScale);
    }

    private Tween To(float end) => Tweens.To(() => _value, value => _value = value, end, 1).WithEase(Ease.Linear);

    /// <summary>
    /// This holds only for a rotation about Z alone. The result lies between -360 and 360 degrees,
    /// and the same rotation can give two values a whole turn apart.
    /// </summary>
    private static double TurnAboutZ(Quaternion rotation) => 2 * Math.Atan2(rotation.Z, rotation.W) * 180 / Math.PI;
}
