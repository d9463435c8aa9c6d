namespace Orvel.Game.Units;

/// <summary>The pooled visual that an effect keeps on its unit. It may have been destroyed with an earlier scene.</summary>
internal sealed class AttachedVisual(Template? template)
{
    private Node? _instance;
    private float _shownTime;

    /// <summary>Takes the visual unless one is held.</summary>
    public void Attach(Unit unit)
    {
        if (template is not null && !_instance.Exists())
            _instance = unit.Pool.Get(template, unit.BoosterEffectsTransform);
    }

    /// <summary>Shows the visual until <see cref="HideAfter"/> has counted out its time.</summary>
    public void Flash(Unit unit)
    {
        Attach(unit);
        _shownTime = 0;
        if (_instance.Exists())
            _instance.Active = true;
    }

    public void HideAfter(float duration, float deltaTime)
    {
        if (!_instance.Exists())
            return;
        if (duration > _shownTime)
            _shownTime += deltaTime;
        else
            _instance.Active = false;
    }

    public void Release(Unit unit)
    {
        if (_instance.Exists())
            unit.Pool.Release(_instance);
        _instance = null;
    }
}
