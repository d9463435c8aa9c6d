namespace Orvel.Engine.Animation;

/// <summary>
/// Plays a controller on the model of its node, or on the first one below it.
/// Parameters and states start afresh whenever it is deactivated.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> _values = [];
    private AnimatorLayer[] _layers = [];
    private ModelRenderer? _renderer;
    private Model? _boundModel;

    /// <summary>The model's own controller, unless another is given.</summary>
    public AnimatorController? Controller
    {
        get => field ?? Renderer?.Model?.Controller;
        set;
    }

    public bool ApplyRootMotion { get; set; }

    /// <summary>Keeps playing while the game is paused.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Raised with an event's name when a clip passes its time.</summary>
    public event Action<string>? ClipEvent;

    internal int Slot { get; set; } = -1;

    private ModelRenderer? Renderer => _renderer ??= Node.GetInChildren<ModelRenderer>(includeInactive: true);

    public bool HasParameter(string name) => Controller?.Parameters.ContainsKey(name) ?? false;

    public float GetFloat(string name) =>
        _values.TryGetValue(name, out var value) ? value : Controller?.Parameters.GetValueOrDefault(name) ?? 0;

    public bool GetBool(string name) => GetFloat(name) > 0;

    public void SetFloat(string name, float value) => _values[name] = value;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Sets a trigger, which stays set until a state takes it.</summary>
    public void SetTrigger(string name) => SetFloat(name, 1);

    internal void Advance()
    {
        if (Renderer?.Model is not { } model)
            return;
        if (model != _boundModel)
            Bind(model);
        var seconds = Unscaled ? Time.UnscaledDelta : Time.Delta;
        // An event's handler may switch this animator off.
        for (var i = 0; i < _layers.Length && Slot >= 0; i++)
            _layers[i].Advance(seconds);
        _renderer!.MoveSockets();
    }

    internal void AddTo(Span<JointPose> pose)
    {
        if (_boundModel != _renderer?.Model)
            return;
        foreach (var layer in _layers)
            layer.AddTo(pose);
    }

    internal bool Allows(AnimatorState state) =>
        (state.While is null || GetBool(state.While)) && (state.Unless is null || !GetBool(state.Unless));

    internal bool TakeTrigger(string name) => _values.Remove(name, out var value) && value > 0;

    internal void Raise(string name)
    {
        try
        {
            ClipEvent?.Invoke(name);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void CarryRoot(Vector3 move)
    {
        if (ApplyRootMotion && move != Vector3.Zero)
            Node.LocalPosition += Vector3.Transform(move, Node.LocalRotation);
    }

    protected override void OnEnable()
    {
        Renderer?.Animator = this;
        World.Service<AnimationSystem>().Add(this);
    }

    protected override void OnDisable()
    {
        World.Service<AnimationSystem>().Remove(this);
        _values.Clear();
        foreach (var layer in _layers)
            layer.Reset();
    }

    private void Bind(Model model)
    {
        _boundModel = model;
        _layers = [.. (Controller?.Layers ?? []).Select(states => new AnimatorLayer(this, states, model))];
    }
}
