namespace Orvel.Game.Ui;

/// <summary>A small window that floats over a point of the world, popping in and out.</summary>
public abstract class PromptBase : Window, IUiWindow<PromptBase, PromptParametersBase>
{
    private const float scaleAnimationDuration = 0.3f;

    protected UiRect panel = null!;
    protected PromptParametersBase? baseParameters;

    private Tween? _sequence;
    private bool _isHiding;

    public void SetParameters(PromptParametersBase parameters) => baseParameters = parameters;

    /// <summary>
    /// Pops in. It comes up as the hero walks onto its point, where the finger that steers him may be: what lies on it
    /// takes no press until the prompt could have been seen.
    /// </summary>
    public override void OnShow()
    {
        StartShowClock();
        _isHiding = false;
        ScaleTo(1).OnPlay(() => Node.Active = true);
    }

    /// <summary>Pops out. Asking again meanwhile changes nothing, so a point may ask on every frame.</summary>
    public override void Hide()
    {
        if (_isHiding)
            return;

        _isHiding = true;
        ScaleTo(0).OnComplete(() => Node.Active = false);
    }

    protected override void OnCreate() => panel.Node.LocalScale = Vector3.Zero;

    protected override void OnLateUpdate()
    {
        if (baseParameters is not null && Camera.Main(World) is { } camera)
            panel.Node.Position = camera.WorldToScreen(baseParameters.worldPosition) with { Z = 0 };
    }

    private Tween ScaleTo(float scale)
    {
        _sequence?.Kill();
        return _sequence = panel.Node.TweenScale(scale, scaleAnimationDuration);
    }
}

/// <summary>A prompt with parameters of its own kind.</summary>
public abstract class PromptBase<T> : PromptBase
    where T : PromptParametersBase
{
    public T? Parameters => (T?)baseParameters;

    public virtual void SetParameters(T parameters) => baseParameters = parameters;
}
