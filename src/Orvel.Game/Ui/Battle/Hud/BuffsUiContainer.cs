namespace Orvel.Game.Ui;

/// <summary>The icons of the effects that the hero has taken, each for as long as it lasts.</summary>
public sealed partial class BuffsUiContainer : Widget, IDisposable
{
    private readonly Stack<BuffUiElement> _pool = [];
    private readonly HashSet<BuffUiElement> _currentData = [];

    private UiRect container = null!;
    private IObjectResolver _objectResolver = null!;
    private IDisposable? _c;

    [Inject]
    public void Inject(IObjectResolver resolver, Broker<EffectTakenEvent> effectTaken)
    {
        (_objectResolver, _c) = (resolver, effectTaken.Subscribe(Handle));

        // Each level has a HUD of its own, but the hero brings along the run's effects that are still running.
        foreach (var effect in resolver.Resolve<PlayerBoosterEffectsHolder>().Effects)
        {
            if (effect.TimeLeft is > 0 or -1)
                Handle(new EffectTakenEvent(effect));
        }
    }

    public void Handle(EffectTakenEvent message)
    {
        var effect = message.BoosterEffect;
        if (effect.Data.dontDisplayWhenEffectTaken)
            return;

        var element = GetElement();
        element.Setup(() => effect.NormalizedTime, () => effect.TimeLeft, effect.Data.icon, _pool);
        _currentData.Add(element);
    }

    public BuffUiElement GetElement()
    {
        if (!_pool.TryPop(out var element))
            element = _objectResolver.Create<BuffUiElement>(container.Node);
        element.Node.MoveToLastSibling();
        element.Node.Active = true;
        return element;
    }

    public void ClearAll()
    {
        foreach (var element in _currentData)
        {
            if (element.Node.Active)
                element.Remove();
        }
        _currentData.Clear();
    }

    public void Dispose()
    {
        ClearAll();
        _c?.Dispose();
    }

    protected override void OnDestroy() => Dispose();
}
