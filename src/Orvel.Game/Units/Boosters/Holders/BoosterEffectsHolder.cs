namespace Orvel.Game.Units;

/// <summary>The effects that are active on one unit, and through them that unit's parameter modifier.</summary>
public class BoosterEffectsHolder(Unit? unit, IObjectResolver resolver) : IParamsModifier, IDisposable
{
    // Always sorted by BoosterEffect.Order, which lets a walk find its place again after the list has changed.
    private protected readonly List<BoosterEffect> effects = [];
    private IObjectResolver _resolver = resolver;
    private long _lastOrder;

    /// <summary>The owner. The hero's holder has none until the first scene of the run.</summary>
    public Unit Unit { get; private set; } = unit!;

    public IReadOnlyList<BoosterEffect> Effects => effects;
    public bool PierceEnabled => new ActiveEffects<PierceBooster>(effects).MoveNext();
    public virtual ActiveEffects<WeaponBooster> WeaponBoosters => new(effects);
    public ActiveEffects<CriticalBooster> CriticalBoosters => new(effects);

    /// <summary>Whether this holder lasts the hero's run, which some kinds of effect need.</summary>
    protected virtual bool IsRunLong => false;

    /// <summary>Moves the holder and its effects to the unit and scope of a new scene.</summary>
    public virtual void ResetOwner(Unit unit, IObjectResolver resolver)
    {
        Unit = unit;
        _resolver = resolver;
        foreach (var effect in new ActiveEffects<BoosterEffect>(effects))
            effect.OnScopeChanged(unit, resolver);
    }

    /// <summary>Starts an effect, or re-activates the one that the unit already carries for this definition.</summary>
    public virtual BoosterEffect? AddEffect(BoosterEffectData? newEffect, IParamsModifier casterHolder, int stackCount)
    {
        if (newEffect is null)
            return Refuse("Try to add null effect for " + Unit?.Node.Name);
        if (newEffect.NeedsRunHolder && !IsRunLong)
            throw new ArgumentOutOfRangeException(
                nameof(newEffect),
                newEffect.GetType().Name,
                "Only the hero's run can carry this kind of effect."
            );
        if (newEffect.IsHeroOnly && !newEffect.NeedsRunHolder && Unit is not Player)
            return Refuse("Temp weapon booster supported only for player");

        if (FindRival(newEffect) is { } existing)
        {
            if (existing.Data.Name == newEffect.Name)
                Reactivate(existing, newEffect.Regrant == Regrant.PerStack ? stackCount : 1);
            return existing;
        }

        var effect = newEffect.CreateEffect(new EffectGrant(casterHolder, stackCount, _resolver));
        effect.Order = ++_lastOrder;
        effects.Add(effect);
        effect.Activate(Unit!);
        OnAdd(effect);
        return effect;
    }

    public void Remove(BoosterEffectData boosterEffectData)
    {
        foreach (var effect in effects)
        {
            if (ReferenceEquals(effect.Data, boosterEffectData))
            {
                End(effect);
                return;
            }
        }
    }

    public void Remove(BoosterEffect boosterEffect)
    {
        if (End(boosterEffect))
            OnRemove(boosterEffect);
    }

    /// <summary>Ticks, newest first, the effects present now. A tick may add or remove any of the others.</summary>
    public virtual void Tick(float deltaTime)
    {
        var index = effects.Count - 1;
        while (index >= 0)
        {
            var effect = effects[index];
            if (!effect.Tick(Unit, deltaTime) && effects.Contains(effect))
                End(effect);

            index = Math.Min(index, effects.Count) - 1;
            while (index >= 0 && effects[index].Order >= effect.Order)
                index--;
        }
    }

    public void Clear()
    {
        for (var i = 0; i < effects.Count; i++)
            effects[i].Stop(Unit);
        effects.Clear();
    }

    public virtual void Dispose() => Clear();

    public virtual void ProcessParam(ParamType type, ref float value, bool isMainWeapon)
    {
        for (var i = 0; i < effects.Count; i++)
        {
            if (effects[i] is ParamModificatorBooster modifier && modifier.ParameterType == type)
                modifier.Process(ref value);
        }
    }

    public virtual void ProcessResist(string? tag, ref float value, ResistModifier modifier)
    {
        if (string.IsNullOrEmpty(tag))
            return;
        for (var i = 0; i < effects.Count; i++)
        {
            if (effects[i] is ResistBooster resist && resist.ResistTag == tag)
                resist.Process(ref value, modifier);
        }
    }

    public virtual void ProcessDamageByTag(string? enemyTag, ref float damage) { }

    public float GetAWBModifier() => Unit.Parameters.GetAWBModifier();

    protected virtual void OnAdd(BoosterEffect effect) { }

    protected virtual void OnRemove(BoosterEffect effect) { }

    private protected ActiveEffects<T> FollowedBy<T>(BoosterEffectsHolder other)
        where T : BoosterEffect => new(effects, other.effects);

    private BoosterEffect? FindRival(BoosterEffectData data)
    {
        if (data.Regrant == Regrant.Never)
            return null;
        foreach (var effect in effects)
        {
            if (
                effect.Data.GetType() == data.GetType()
                && (data.Regrant == Regrant.OnePerUnit || effect.Data.Name == data.Name)
            )
                return effect;
        }
        return null;
    }

    private void Reactivate(BoosterEffect effect, int times)
    {
        for (var i = 0; i < times; i++)
            effect.Reactivate(Unit);
    }

    private bool End(BoosterEffect effect)
    {
        effect.Stop(Unit);
        return effects.Remove(effect);
    }

    private BoosterEffect? Refuse(string error)
    {
        _resolver.World.Log.Error(error);
        return null;
    }
}
