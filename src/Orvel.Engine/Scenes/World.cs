using System.Reflection;

namespace Orvel.Engine.Scenes;

/// <summary>One running game: its scene graph, its clock and its systems. Nothing in it is shared with another.</summary>
public sealed class World : IDisposable
{
    private readonly Dictionary<Type, object> _services = [];
    private readonly List<object> _servicesInOrder = [];
    private readonly List<Action>[] _phases = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];
    private readonly MainLoopContext _context;
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

    /// <param name="host">The outside world.</param>
    /// <param name="contentTypes">The assemblies, beside the engine, whose types content may name.</param>
    public World(Host host, params Assembly[] contentTypes)
    {
        Host = host;
        Log = new Log(host.LogSink);
        App = new Application(Log);
        Wait = new Wait(Time, Log);
        Graveyard = new Graveyard(Time);
        Content = new ContentLibrary(host.Content, contentTypes);
        Scenes = new SceneManager(this);
        Tweens = new Tweener(this);
        Physics = new PhysicsWorld();
        Navigation = new NavigationWorld(this);
        _context = new MainLoopContext(Log);
        MakeCurrent();
    }

    public Host Host { get; }
    public Log Log { get; }
    public Application App { get; }
    public GameTime Time { get; } = new();
    public Wait Wait { get; }
    public InputState Input { get; } = new();
    public ContentLibrary Content { get; }
    public SceneManager Scenes { get; }
    public Tweener Tweens { get; }
    public PhysicsWorld Physics { get; }
    public NavigationWorld Navigation { get; }
    public IRandom Random => Host.Random;

    /// <summary>The size of the drawn area in pixels.</summary>
    public Vector2 Screen { get; set; } = new(540, 960);

    /// <summary>The first scope that was opened, and the default parent of all later ones.</summary>
    public Scope? RootScope { get; internal set; }

    public IReadOnlyList<Node> Roots => RootNodes;

    public bool IsDisposed { get; private set; }

    internal List<Node> RootNodes { get; } = [];
    internal HookRunner Hooks { get; } = new();
    internal List<Component> HookQueue { get; } = [];
    internal List<SmoothedPose> Smoothing { get; } = [];
    internal Graveyard Graveyard { get; }

    /// <summary>This world's one instance of a type, built on first use by a constructor that takes the world or nothing.</summary>
    public T Service<T>()
        where T : class
    {
        if (_services.TryGetValue(typeof(T), out var existing))
            return (T)existing;
        const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var service = typeof(T).GetConstructor(Any, [typeof(World)]) is { } constructor
            ? (T)constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, [this], null)
            : (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
        _services.Add(typeof(T), service);
        _servicesInOrder.Add(service);
        return service;
    }

    /// <summary>A list in which things of one kind enter themselves while they are enabled.</summary>
    public List<T> Registry<T>() => Service<List<T>>();

    /// <summary>Has a system run at one point of every frame, for the life of the world.</summary>
    public void On(FramePhase phase, Action run) => _phases[(int)phase].Add(run);

    /// <summary>Places an inert node in the world. A <see cref="Scope"/> on it is opened before the node wakes.</summary>
    public Node Add(Node node, Node? parent = null)
    {
        node.Link(parent, this);
        node.Get<Scope>()?.Open();
        node.Wake();
        return node;
    }

    /// <summary>Places a copy of a template, without injection.</summary>
    public Node Instantiate(Template template, Node? parent = null) => Add(template.Build(), parent);

    public T Instantiate<T>(Template<T> template, Node? parent = null)
        where T : class => Instantiate(template.Untyped, parent).Require<T>();

    /// <summary>The first component of a type anywhere in the world. It walks the graph: keep the result.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : class => Node.FirstIn<T>(RootNodes, includeInactive);

    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Node.AllIn(RootNodes, found, includeInactive);
        return found;
    }

    /// <summary>Has the tasks that this thread starts from now on continue in this world's frames.</summary>
    public void MakeCurrent() => SynchronizationContext.SetSynchronizationContext(_context);

    /// <summary>Runs one frame that lasted the given real time.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        Time.BeginFrame(seconds);
        Smoothing.RemoveAll(static pose => pose.IsObsolete);
        Smoothing.ForEach(static pose => pose.Restore());
        Scenes.SwitchIfRequested();

        Input.BeginFrame();
        Run(FramePhase.Input);
        RunFixedSteps();
        Run(FramePhase.ScopeStart);
        Hooks.RunStarts();
        Run(FramePhase.ScopeTick);
        Hooks.Run(Hook.Update);
        Wait.ResumeDue();
        _context.RunPosted();
        Run(FramePhase.Navigation);
        Run(FramePhase.Tweens);
        Run(FramePhase.Animation);

        foreach (var pose in Smoothing)
            pose.Show(Time.StepFraction);
        Hooks.RunStarts();
        Hooks.Run(Hook.LateUpdate);
        Run(FramePhase.Particles);
        Run(FramePhase.Audio);
        Graveyard.Flush();
        Run(FramePhase.Layout);
    }

    /// <summary>Quits: goes to the background, destroys every node and scope, then disposes the services.</summary>
    public void Dispose()
    {
        if (IsDisposed)
            return;
        IsDisposed = true;
        MakeCurrent();
        App.SetPaused(true);
        Scenes.DestroyRoots(includePersistent: false);
        Scenes.DestroyRoots(includePersistent: true);
        for (var i = _servicesInOrder.Count - 1; i >= 0; i--)
        {
            if (_servicesInOrder[i] is IDisposable disposable)
                Log.Guard(disposable.Dispose);
        }
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }

    private void RunFixedSteps()
    {
        while (Time.TryBeginFixedStep())
        {
            Smoothing.ForEach(static pose => pose.BeginStep());
            Hooks.Run(Hook.FixedStep);
            Run(FramePhase.Physics);
            Smoothing.ForEach(static pose => pose.EndStep());
        }
    }

    private void Run(FramePhase phase)
    {
        var systems = _phases[(int)phase];
        for (var i = 0; i < systems.Count; i++)
            Log.Guard(systems[i]);
    }
}
