/*
 * Checks how nodes and components live in a world: the order of their hooks, deferred destruction,
 * scene changes, searches, pauses and fixed steps. A test builds a TestWorld, adds nodes, and
 * moves time on with Step (frames) or Run (seconds), since much of what it asks for takes effect
 * only in a later step. Recorder writes its hook calls into a list that the test then compares as
 * one string, so the order is checked as well as the calls. Counter tallies updates and the game
 * time they covered.
 */
namespace Orvel.Tests;

public class LifecycleTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for a test case, so this list starts out empty in
    /// each.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void Hooks_run_in_order_and_enable_repeats_on_every_reactivation()
    {
        using var test = new TestWorld();
        var parent = new Node();
        // The parent isn't in a world yet, so adding a component below it must run no hook.
        parent.AddChild(new Node()).Add(new Recorder(_calls));
        Assert.Empty(_calls);

        test.World.Add(parent);
        test.Step();
        // Switching the parent off and on reaches the recorder one level below: it gets disable,
        // misses the update of the next step, then gets enable again, but neither create nor start
        // a second time.
        parent.Active = false;
        test.Step();
        parent.Active = true;
        // Destroy only marks the node. It lives until the next step, which is why one more update
        // comes before the last disable and destroy.
        parent.Destroy();
        Assert.False(parent.IsDestroyed);
        test.Step();

        Assert.Equal("create enable start update disable enable update disable destroy", string.Join(' ', _calls));
        Assert.False(parent.Exists());
    }

    [Fact]
    public void A_component_may_deactivate_its_node_while_being_enabled()
    {
        using var test = new TestWorld();
        var node = new Node();
        // The node goes inactive from inside its own enable hook, so disable must follow at once
        // and neither start nor update may run.
        node.Add(new Recorder(_calls) { WhenEnabled = () => node.Active = false });
        test.World.Add(node);
        test.Step();
        Assert.Equal("create enable disable", string.Join(' ', _calls));
    }

    [Fact]
    public void A_failing_hook_is_logged_and_the_others_still_run()
    {
        using var test = new TestWorld();
        var node = new Node();
        // The failing recorder gets a list of its own, so an "enable" in _calls can only come from
        // the second one.
        node.Add(new Recorder([]) { WhenEnabled = () => throw new InvalidOperationException("broken") });
        node.Add(new Recorder(_calls));
        test.World.Add(node);
        test.Log.TakeError("broken");
        Assert.Contains("enable", _calls);
    }

    [Fact]
    public void A_failing_listener_to_the_background_is_logged_and_the_others_still_hear_of_it()
    {
        using var test = new TestWorld();
        var heard = new List<bool>();
        // The failing listener is added first, because a plain event call stops at the first
        // exception and would never reach the second.
        test.World.App.Paused += _ => throw new InvalidOperationException("broken");
        test.World.App.Paused += heard.Add;
        test.World.App.SetPaused(true);
        test.Log.TakeError("broken");
        Assert.Equal([true], heard);
    }

    [Fact]
    public void A_scene_change_destroys_all_but_persistent_roots_and_keeps_their_last_pose_readable()
    {
        using var test = new TestWorld(
            new FakeMachine { Content = new(null) { Files = { ["scenes/s.json"] = """{ "Next": {} }""" } } }
        );
        var kept = test.World.Add(new Node { Persistent = true });
        // The parent stands at (1, 0, 0) and is turned by 90 degrees, which carries the child's
        // local Z onto X, so the child stands at (2, 0, 0) in the world.
        var lost = test
            .World.Add(new Node { LocalPosition = Vector3.UnitX, LocalRotation = Rotations.Yaw(90) })
            .AddChild(new Node { LocalPosition = Vector3.UnitZ });
        var token = lost.DestroyToken;

        test.World.Scenes.Load("Next");
        // Load only asks for the scene; the old nodes stay until the next step.
        Assert.True(lost.Exists());
        test.Step();

        Assert.Equal([kept.Name, "Next"], test.World.Roots.Select(root => root.Name));
        Assert.True(token.IsCancellationRequested);
        // The right answer needs the destroyed parent's position and rotation as well as the
        // child's own, so both must stay readable.
        Assert.Equal(0, Vector3.Distance(new Vector3(2, 0, 0), lost.Position), 0.001);
    }

    [Fact]
    public void Reordering_a_destroyed_node_does_not_bring_it_back()
    {
        using var test = new TestWorld();
        var parent = test.World.Add(new Node());
        var child = parent.AddChild(new Node());
        child.Destroy();
        test.Step();
        // Moving a child among its siblings must not put it back into a list that it has already
        // left.
        child.MoveToLastSibling();
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void Fixed_step_motion_is_drawn_evenly_at_any_frame_rate()
    {
        using var test = new TestWorld();
        var body = test.World.Add(new Node()).Add(new SlidingBody { Velocity = Vector3.UnitX });
        // Ten frames get the motion under way before it is measured.
        test.Step(10, 1f / 144);
        for (var frame = 0; frame < 20; frame++)
        {
            var before = body.Node.Position.X;
            test.Step(1, 1f / 144);
            // At one unit a second a frame of 1/144 s must move the body by about 0.0069. If it
            // were drawn only where fixed steps leave it, some frames would show no motion and
            // others too much.
            Assert.Equal(1f / 144, body.Node.Position.X - before, 0.0001);
        }
    }

    // Roots "a" (active) and "d"; under "a" the inactive "b", and under that "c".
    [Theory]
    [InlineData(false, "d", "d", "")]
    [InlineData(true, "b", "b c d", "b c")]
    public void A_search_passes_over_an_inactive_node_and_all_below_it_unless_told_not_to(
        bool all,
        string first,
        string every,
        string belowA
    )
    {
        using var test = new TestWorld();
        var a = test.World.Add(new Node("a"));
        var b = a.AddChild(new Node("b") { Active = false });
        b.Add(new Recorder(_calls));
        b.AddChild(new Node("c")).Add(new Recorder(_calls));
        test.World.Add(new Node("d")).Add(new Recorder(_calls));

        static string Names(IEnumerable<Recorder> found) => string.Join(' ', found.Select(each => each.Node.Name));
        // Node "a" has no Recorder itself, so the first hit is "b" when inactive nodes count and
        // "d" when they don't.
        Assert.Equal(first, test.World.Find<Recorder>(all)?.Node.Name);
        Assert.Equal(every, Names(test.World.FindAll<Recorder>(all)));
        Assert.Equal(belowA, Names(a.GetAllInChildren<Recorder>(all)));
        Assert.Equal(belowA.Split(' ')[0], a.GetInChildren<Recorder>(all)?.Node.Name ?? "");
    }

    [Theory]
    [InlineData(0, 90, 0)]
    [InlineData(47.419f, 100, 278.379f)]
    [InlineData(350, 270, 10)]
    public void Euler_angles_read_back_as_they_were_set(float pitch, float yaw, float roll)
    {
        var angles = new Vector3(pitch, yaw, roll);
        // The angles are compared as plain numbers, so 350 coming back as -10 would fail, though
        // it is the same turn.
        Assert.Equal(0, Vector3.Distance(angles, new Node { EulerAngles = angles }.EulerAngles), 0.01);
    }

    [Fact]
    public void Switched_off_components_and_subtrees_miss_updates_and_the_rest_update_once_a_frame()
    {
        using var test = new TestWorld();
        var root = test.World.Add(new Node());
        // ToList matters: Select is lazy, and going through it again would add new nodes.
        var counters = Enumerable.Range(0, 4).Select(_ => root.AddChild(new Node()).Add(new Counter())).ToList();
        // The fifth counter hangs below the fourth, so it must stop when that one's node is
        // switched off.
        counters.Add(counters[3].Node.AddChild(new Node()).Add(new Counter()));
        test.Step();
        counters[0].Enabled = false;
        test.Step();
        counters[2].Enabled = false;
        counters[3].Node.Active = false;
        test.Step();
        counters[0].Enabled = true;
        test.Step();
        // Of four steps, the first counter misses the second and third, the next misses none, and
        // the third misses the last two. The fourth and its child miss the same two through the
        // inactive node.
        Assert.Equal([2, 4, 2, 2, 2], counters.Select(counter => counter.Updates));
    }

    [Fact]
    public void A_pause_stops_what_moves_in_updates_and_in_fixed_steps()
    {
        using var test = new TestWorld();
        var walker = test.World.Add(new Node()).Add(new Counter());
        var body = test.World.Add(new Node()).Add(new SlidingBody { Velocity = Vector3.UnitX });
        test.World.Time.Scale = 0;
        test.Run(1);
        Assert.Equal((0, 0), (walker.Distance, body.Node.Position.X));

        test.World.Time.Scale = 1;
        test.Run(1);
        Assert.Equal(1, walker.Distance, 0.001);
        // The body moves in fixed steps, so it is allowed a wider error than the walker, which
        // adds up frame times.
        Assert.Equal(1, body.Node.Position.X, 0.03);
    }

    [Fact]
    public void A_delayed_destroy_counts_its_delay_in_game_time_from_when_it_was_asked()
    {
        using var test = new TestWorld();
        var node = test.World.Add(new Node());
        test.Run(1);
        // It is due after 0.5 s of game time from here. The paused second adds nothing, so 0.45 s
        // later the node is still there, and at 0.55 s it is gone.
        node.Destroy(0.5f);
        test.World.Time.Scale = 0;
        test.Run(1);
        test.World.Time.Scale = 1;
        test.Run(0.45f);
        Assert.True(node.Exists());
        test.Run(0.1f);
        Assert.False(node.Exists());
    }

    [Fact]
    public void The_last_scene_asked_for_is_loaded_and_its_clock_starts_from_naught()
    {
        using var test = new TestWorld(
            new FakeMachine
            {
                Content = new(null) { Files = { ["scenes/s.json"] = """{ "First": {}, "Second": {} }""" } },
            }
        );
        // This puts the clock past zero, so that the zero at the end shows a reset.
        test.Run(1);
        test.World.Scenes.Load("First");
        // Both requests come before a step, and the later one replaces the earlier, so no root of
        // "First" may appear.
        test.World.Scenes.Load("Second");
        test.Step();
        Assert.Equal(["Second"], test.World.Roots.Select(root => root.Name));
        Assert.Equal(0, test.World.Time.SinceSceneLoad);
    }

    /// <summary>
    /// Recorders that share a list write into it in the order in which the world calls them.
    /// </summary>
    private sealed class Recorder(List<string> calls) : Component
    {
        public Action? WhenEnabled { get; init; }

        protected override void OnCreate() => calls.Add("create");

        protected override void OnEnable()
        {
            calls.Add("enable");
            // The call is recorded before the action runs, so "enable" is in the list even if the
            // action throws or switches the node off.
            WhenEnabled?.Invoke();
        }

        protected override void OnStart() => calls.Add("start");

        protected override void OnUpdate() => calls.Add("update");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }

    /// <summary>Counts its updates, and how far it has gone at a speed of one.</summary>
    private sealed class Counter : Component
    {
        public int Updates { get; private set; }

        public float Distance { get; private set; }

        protected override void OnUpdate()
        {
            Updates++;
            // Delta is game time: at a time scale of zero it adds nothing, even if the update
            // still runs.
            Distance += Time.Delta;
        }
    }
}
