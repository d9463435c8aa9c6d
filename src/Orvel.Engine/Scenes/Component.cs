namespace Orvel.Engine.Scenes;

/// <summary>A behaviour on a <see cref="Scenes.Node"/>. Its life runs: compose, inject, create, enable, start.</summary>
public abstract class Component
{
    private bool _enabled = true;
    private bool _isCreated;
    private bool _isFinishing;
    private CancellationTokenSource? _destroySource;

    public Node Node { get; internal set; } = null!;

    public World World => Node.World ?? throw new InvalidOperationException($"'{Node.Name}' is not in a world yet.");

    public string Name => Node.Name;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_isCreated)
                Sync();
        }
    }

    /// <summary>Enabled, on a node that is active in the hierarchy: the frame hooks run.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    public CancellationToken DestroyToken => _isFinishing ? new(canceled: true) : (_destroySource ??= new()).Token;

    protected GameTime Time => World.Time;
    protected Log Log => World.Log;
    protected Wait Wait => World.Wait;
    protected IRandom Random => World.Random;
    protected Tweener Tweens => World.Tweens;

    internal bool IsStarted { get; private set; }
    internal bool IsInjected { get; set; }
    internal bool HoldsInjections { get; set; }
    internal HookSlots Slots;

    /// <summary>Removes this component from its node at the end of the frame.</summary>
    public void Destroy()
    {
        if (Node.World is { } world)
            world.Graveyard.Schedule(this);
        else
            DestroyNow();
    }

    /// <summary>Builds the component's own children. There may be no world yet, and nothing is injected.</summary>
    protected virtual void OnCompose() { }

    /// <summary>Runs once, when the node first becomes active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first frame hook.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs for a component that was created or has received an injection.</summary>
    protected virtual void OnDestroy() { }

    internal void Compose() => OnCompose();

    /// <summary>Runs whichever of create, enable and disable is due. Safe to re-enter from a hook.</summary>
    internal void Sync()
    {
        if (!_isCreated && !_isFinishing && Node.ActiveInHierarchy)
        {
            _isCreated = true;
            Run(Hook.Create);
        }

        var shouldRun = _enabled && !_isFinishing && Node.ActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            World.Hooks.Add(this);
        else
            World.Hooks.Remove(this);
        Run(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void Start()
    {
        IsStarted = true;
        Run(Hook.Start);
    }

    internal void DestroyNow()
    {
        Finish();
        Node.Detach(this);
    }

    internal void Finish()
    {
        if (_isFinishing)
            return;
        _isFinishing = true;
        Sync();
        _destroySource?.Cancel();
        if (_isCreated || HoldsInjections)
            Run(Hook.Destroy);
        IsDestroyed = true;
    }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.FixedStep:
                    OnFixedStep();
                    break;
                case Hook.Update:
                    OnUpdate();
                    break;
                case Hook.LateUpdate:
                    OnLateUpdate();
                    break;
                case Hook.Create:
                    OnCreate();
                    break;
                case Hook.Enable:
                    OnEnable();
                    break;
                case Hook.Start:
                    OnStart();
                    break;
                case Hook.Disable:
                    OnDisable();
                    break;
                case Hook.Destroy:
                    OnDestroy();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{GetType().Name} on '{Name}'");
        }
    }
}
