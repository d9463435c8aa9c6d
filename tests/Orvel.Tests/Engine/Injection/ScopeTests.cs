/*
 * Exercises dependency scopes opened as nodes in a TestWorld, and the Broker that delivers
 * messages to handlers. Open wraps a configuration callback in an AdHocScope and adds its node to
 * the world; a scope opened second resolves what the first registered, so the order of Open calls
 * decides which is the root. The small private classes record what happened to them: disposal,
 * start and ticks, or injection before creation.
 */
namespace Orvel.Tests;

public class ScopeTests
{
    [Fact]
    public void Each_scope_has_its_own_scoped_service_and_singletons_get_the_roots()
    {
        using var test = new TestWorld();
        var root = Open(
            test,
            builder =>
            {
                builder.Scoped<Local>();
                builder.Singleton<Shared>();
            }
        );
        var child = Open(test, _ => { });

        var local = child.Resolver.Resolve<Local>();
        Assert.NotSame(root.Resolver.Resolve<Local>(), local);
        // Shared is asked for through the child but must hold the root's Local. With the child's
        // it would outlive its own dependency, which is disposed along with the child.
        Assert.Same(root.Resolver.Resolve<Local>(), child.Resolver.Resolve<Shared>().Local);
        Assert.Throws<ResolutionException>(() => child.Resolver.Resolve<Entry>());

        child.Dispose();
        test.Step();
        Assert.True(local.IsDisposed);
        Assert.False(root.Resolver.Resolve<Local>().IsDisposed);
    }

    [Fact]
    public void Entry_points_start_once_after_the_build_callbacks_and_tick_in_a_pause()
    {
        using var test = new TestWorld();
        var calls = new List<string>();
        Open(
            test,
            builder =>
            {
                builder.Instance(calls);
                builder.Scoped<Entry>();
                builder.OnBuilt(_ => calls.Add("built"));
            }
        );
        // Entry can be resolved from this second scope too, yet opening it must not start another
        // one.
        Open(test, _ => { });
        // A scale of 0 is the pause; the two steps must still give two ticks.
        test.World.Time.Scale = 0;
        test.Step(2);
        Assert.Equal(["built", "start", "tick", "tick"], calls);
    }

    [Fact]
    public void A_new_node_is_injected_throughout_before_it_wakes()
    {
        using var test = new TestWorld();
        var scope = Open(test, builder => builder.Scoped<Local>());
        var node = new Node();
        var active = node.Add<Needy>();
        var inactive = node.AddChild(new Node { Active = false }).Add<Needy>();
        scope.Resolver.Instantiate(node, scope.Node);
        Assert.True(active.WasInjectedWhenCreated);
        // Only the injected value is checked here, as the node is inactive and OnCreate may not
        // have run on it.
        Assert.NotNull(inactive.Local);
    }

    /// <summary>
    /// Publishing 1 runs the first handler, which leaves and publishes 2 at once, so "second2"
    /// comes before "second1". The late handler joins during the delivery of 1 and hears only the
    /// 3. The first never runs again, or the nested publishing would not end.
    /// </summary>
    [Fact]
    public void Handlers_may_publish_subscribe_and_unsubscribe_during_a_delivery()
    {
        var broker = new Broker<int>();
        var heard = new List<string>();
        // Declared ahead of the subscription because the handler refers to its own subscription to
        // end it.
        IDisposable? first = null;
        first = broker.Subscribe(n =>
        {
            first!.Dispose();
            broker.Publish(n + 1);
            broker.Subscribe(m => heard.Add($"late{m}"));
        });
        broker.Subscribe(n => heard.Add($"second{n}"));
        broker.Publish(1);
        broker.Publish(3);
        Assert.Equal(["second2", "second1", "second3", "late3"], heard);
    }

    [Fact]
    public void A_handler_tied_to_a_component_hears_nothing_once_its_node_is_destroyed()
    {
        using var test = new TestWorld();
        var broker = new Broker<int>();
        var heard = 0;
        var listener = test.World.Add(new Node()).Add<Needy>();
        broker.Subscribe(_ => heard++).DisposeWith(listener);
        broker.Publish(0);
        listener.Node.Destroy();
        test.Step();
        broker.Publish(0);
        Assert.Equal(1, heard);
    }

    private static Scope Open(TestWorld test, Action<ScopeBuilder> configure)
    {
        var scope = new Node().Add(new AdHocScope(configure));
        test.World.Add(scope.Node);
        return scope;
    }

    private sealed class AdHocScope(Action<ScopeBuilder> configure) : Scope
    {
        protected override void Configure(ScopeBuilder builder) => configure(builder);
    }

    private sealed class Local : IDisposable
    {
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }

    /// <summary>
    /// Takes its Local through the constructor, so the instance it holds shows which scope supplied
    /// it.
    /// </summary>
    private sealed record Shared(Local Local);

    private sealed class Entry(List<string> calls) : IStartEntry, ITickEntry
    {
        public void Start() => calls.Add("start");

        public void Tick() => calls.Add("tick");
    }

    private sealed class Needy : Component
    {
        public Local? Local { get; private set; }
        public bool WasInjectedWhenCreated { get; private set; }

        [Inject]
        private void Inject(Local local) => Local = local;

        /// <summary>
        /// Records whether injection had already happened, since the value of Local afterwards
        /// could not tell the order.
        /// </summary>
        protected override void OnCreate() => WasInjectedWhenCreated = Local is not null;
    }
}
