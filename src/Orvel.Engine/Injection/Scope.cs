/*
 * Builds a dependency container around a node and drives the entry points registered in it. Open
 * collects registrations through Configure, builds a root container or a child of the parent's
 * lifetime, then injects scene services, the subtree and lastly constructs entry points.
 * ScopeRunner later calls StartEntryPoints and TickEntryPoints through its list of open scopes,
 * until IsDisposed stops both. OnDestroy leaves that list and disposes the lifetime.
 */
using Autofac;

namespace Orvel.Engine.Injection;

/// <summary>
/// A dependency scope on the root node of a scene or template. When the node is placed, the scope is configured, its
/// subtree is injected, its entry points are constructed and its build callbacks run; only then does the node wake.
/// </summary>
public abstract class Scope : Component, IDisposable
{
    private ILifetimeScope? _lifetime;
    private IEntryPoint[] _entryPoints = [];
    private bool _entryPointsStarted;

    public IObjectResolver Resolver { get; private set; } = null!;

    public bool IsDisposed { get; private set; }

    internal List<Component> SceneServices { get; } = [];

    /// <summary>The youngest open scope of a type.</summary>
    public static T? FindLive<T>(World world)
        where T : Scope => world.Service<ScopeRunner>().Open.OfType<T>().LastOrDefault(scope => !scope.IsDisposed);

    /// <summary>Stops the scope. Its node and services last until the end of the frame, for its children's sake.</summary>
    public void Dispose()
    {
        IsDisposed = true;
        Node.Destroy();
    }

    protected abstract void Configure(ScopeBuilder builder);

    /// <summary>
    /// The parent must already be open, as its lifetime is what this scope extends; null makes this
    /// scope a root.
    /// </summary>
    protected virtual Scope? FindParent() => World.RootScope;

    protected override void OnDestroy()
    {
        IsDisposed = true;
        World.Service<ScopeRunner>().Open.Remove(this);
        _lifetime?.Dispose();
    }

    internal void Open()
    {
        // Looked up before RootScope is set, or the first scope would find itself as its parent.
        var parent = FindParent();
        World.RootScope ??= this;
        // Keeps the subtree injection below from running this scope's own inject methods.
        HoldsInjections = IsInjected = true;

        var builder = new ScopeBuilder(this);
        // Children reach the engine's services through their parent. Registered first, so that
        // Configure can override them: the last registration wins.
        if (parent is null)
            RegisterEngine(builder);
        Configure(builder);
        _lifetime = parent is null
            ? BuildRoot(builder)
            : parent._lifetime!.BeginLifetimeScope(child => Fill(child, builder));
        Resolver = _lifetime.Resolve<IObjectResolver>();
        // Added after its parent, which keeps the list in the order that ScopeRunner relies on.
        World.Service<ScopeRunner>().Open.Add(this);

        foreach (var component in SceneServices)
            Resolver.Inject(component);
        Resolver.Inject(Node);
        _entryPoints =
        [
            .. builder.Registrations.Where(r => r.IsEntryPoint).Select(r => _lifetime.ResolveKeyed<IEntryPoint>(r)),
        ];
        foreach (var callback in builder.BuildCallbacks)
            callback(Resolver);
    }

    internal void StartEntryPoints()
    {
        if (_entryPointsStarted || IsDisposed)
            return;
        // Set before the entries run, so that none is started twice, even if one fails.
        _entryPointsStarted = true;
        foreach (var entry in _entryPoints.OfType<IStartEntry>())
            Log.Guard(entry.Start);
        foreach (var entry in _entryPoints.OfType<IAsyncStartEntry>())
            Log.Guard(() => entry.StartAsync(DestroyToken).Forget(Log));
    }

    internal void TickEntryPoints()
    {
        // A scope opened after this frame's start phase is not ticked until it has been started.
        if (!_entryPointsStarted || IsDisposed)
            return;
        foreach (var entry in _entryPoints)
        {
            // Caught for each entry, so one that throws neither holds up the rest nor loses its
            // next tick.
            try
            {
                (entry as ITickEntry)?.Tick();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private IContainer BuildRoot(ScopeBuilder builder)
    {
        var container = new ContainerBuilder();
        var world = World;
        // One resolver per lifetime: a child scope inherits this registration but gets a resolver
        // around its own lifetime.
        container
            .Register(context => new ObjectResolver(context.Resolve<ILifetimeScope>(), world))
            .As<IObjectResolver>()
            .InstancePerLifetimeScope();
        Fill(container, builder);
        return container.Build();
    }

    private static void Fill(ContainerBuilder container, ScopeBuilder builder)
    {
        foreach (var registration in builder.Registrations)
            registration.AddTo(container);
    }

    private static void RegisterEngine(ScopeBuilder builder)
    {
        var world = builder.World;
        object[] systems =
        [
            world,
            world.Host,
            world.Time,
            world.Log,
            world.Wait,
            world.App,
            world.Input,
            world.Scenes,
            world.Content,
            world.Tweens,
            world.Physics,
            world.Navigation,
        ];
        foreach (var system in systems)
            builder.Instance(system);
        // Naming a service replaces the default exposure by runtime type, so these four resolve
        // only through their interfaces.
        builder.Instance(world.Random).As<IRandom>();
        builder.Instance(world.Host.Clock).As<IClock>();
        builder.Instance(world.Host.Storage).As<IStorage>();
        builder.Instance(world.Host.Device).As<IDevice>();
    }
}
