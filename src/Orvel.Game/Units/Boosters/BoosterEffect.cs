namespace Orvel.Game.Units;

/// <summary>One status effect that is active on one unit.</summary>
public abstract class BoosterEffect(BoosterEffectData data)
{
    public BoosterEffectData Data { get; } = data;

    /// <summary>Whole seconds left, for the HUD: -1 keeps the icon without a number, 0 or less than -1 removes it.</summary>
    public abstract int TimeLeft { get; }
    public abstract float NormalizedTime { get; }

    /// <summary>Rises with each effect that a holder takes in.</summary>
    internal long Order { get; set; }

    public virtual void Activate(Unit unit) => Reactivate(unit);

    /// <summary>The same definition was granted again.</summary>
    public abstract void Reactivate(Unit unit);

    /// <summary>Undoes whatever the effect holds.</summary>
    public abstract void Stop(Unit unit);

    /// <summary>Advances by one frame. Returns false when the effect has ended.</summary>
    public abstract bool Tick(Unit unit, float deltaTime);

    /// <summary>The hero has entered a new scene, with a new body, health and scope.</summary>
    public virtual void OnScopeChanged(Unit unit, IObjectResolver resolver) { }
}

/// <summary>An effect with typed access to its definition.</summary>
public abstract class BoosterEffect<T>(T data) : BoosterEffect(data)
    where T : BoosterEffectData
{
    public T EffectData { get; } = data;
}
